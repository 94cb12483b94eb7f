namespace Quillora.Engine.Platform;

public interface ITimeSource
{
    /// <summary>The local time, which the player may set forward or back.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Seconds from any fixed moment; they only rise.</summary>
    double Seconds { get; }
}
