namespace Quillora.Driver.Playing;

/// <summary>The game did not do what a line asked or expected, or one of its callbacks threw.</summary>
public sealed class PlayException(string message) : Exception(message)
{
    /// <summary>A script that plays up to the failure, when a program chose the lines.</summary>
    public string? Replay { get; init; }
}
