namespace Quillora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A callback threw. Unlike an error, which is foreseen and handled, this is always a fault.</summary>
    Exception,
}
