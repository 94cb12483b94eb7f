namespace Quillora.Game.Services.Analytics.Package;

public sealed class AnalyticsSettings
{
    /// <summary>Whether everything sent is checked and logged.</summary>
    public bool IsDebug { get; private set; }

    /// <summary>Whether what the checks find is thrown, as opposed to logged.</summary>
    public bool ExceptionWhenError { get; private set; }

    public AnalyticsSettings SetDebug(bool value)
    {
        IsDebug = value;
        return this;
    }

    public AnalyticsSettings EnableExceptionWhenError(bool value)
    {
        ExceptionWhenError = value;
        return this;
    }
}
