namespace Quillora.Engine;

public static class Log
{
    /// <summary>Hears every line that passes the <see cref="Threshold"/>, with the exception if there is one.</summary>
    public static event Action<LogLevel, string, Exception?> Written
    {
        add => Runtime.Current.Log.Written += value;
        remove => Runtime.Current.Log.Written -= value;
    }

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold
    {
        get => Runtime.Current.Log.Threshold;
        set => Runtime.Current.Log.Threshold = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text, null);

    public static void Warning(string text) => Write(LogLevel.Warning, text, null);

    public static void Error(string text) => Write(LogLevel.Error, text, null);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.Message, exception);

    /// <summary>Runs a callback; if it throws, logs that and returns, so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>As <see cref="Guard(Action)"/>, without the closure.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string text, Exception? exception)
    {
        if (level >= Threshold)
            Runtime.Current.Log.Written?.Invoke(level, text, exception);
    }

    internal sealed class State
    {
        public Action<LogLevel, string, Exception?>? Written;
        public LogLevel Threshold;
    }
}
