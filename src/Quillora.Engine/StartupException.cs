namespace Quillora.Engine;

/// <summary>A reason not to start that the player can act on. Its message is the one line they are shown.</summary>
public sealed class StartupException(string message, int exitStatus = 1) : Exception(message)
{
    /// <summary>The exit status for a mistake on the command line.</summary>
    public const int Usage = 2;

    public int ExitStatus { get; } = exitStatus;
}
