/*
 * Follows each event from Begin through AddPair to End, keyed by transaction id, so that several
 * can be open at once. Names, keys and values are checked as they come, and the number of pairs
 * when the event ends, when its whole line is logged. User properties are checked apart from
 * events, against a set of the names seen so far. A broken limit is either logged or thrown, as
 * the constructor's flag decides.
 */
using System.Text;

namespace Quillora.Game.Services.Analytics.Package;

/// <summary>Checks names, values and counts against the back ends' limits, and logs each event. Debug mode only.</summary>
public sealed class AnalyticsEventTracer(bool exceptionWhenError)
{
    // The count of user properties stops three short of the 25 that its message names.
    const int MaxUserProperties = 22;

    readonly Dictionary<long, EventContainer> _events = [];
    readonly HashSet<string> _properties = [];

    public void Begin(long transactionId, string name)
    {
        if (Require(!string.IsNullOrEmpty(name), "event name null:"))
        {
            Require(name.Length >= 2, $"event name too short, less than 2:{name}");
            Require(name.Length <= 40, $"event name too long, more than 40:{name}");
            CheckCharacters(name, "event name start with", "event name has", name);
        }
        // An id that is already open keeps its first event, and this is only logged, even when
        // findings are thrown. A badly named event is still opened if findings are just logged.
        if (!_events.TryAdd(transactionId, new EventContainer(name)))
            AnalyticsLog.LogError($"Error in begin transaction exist [TransactionId] = {transactionId}");
    }

    public void AddPair(long transactionId, string key, string value)
    {
        // Pairs for an id that was never begun or has already ended are ignored.
        if (!_events.TryGetValue(transactionId, out var open))
            return;
        string name = open.EventName;
        if (Require(!string.IsNullOrEmpty(key), $"empty event param name:{name}"))
        {
            Require(key.Length >= 2, $"event param name too short, less than 2:{name}-{key}");
            Require(key.Length <= 40, $"event param name too long, more than 40:{name}-{key}");
            CheckCharacters(key, "event param name starts with", "event param name has", $"{name}  {key}");
        }
        Require(value.Length <= 100, $"event param value too long, more than 100:\n{name}\n {key}\n {value}");
        // Every pair counts, including one with a bad or repeated key.
        open.ParamCount++;
        open.Line.Append($"[{key}:{value}]");
    }

    public void End(long transactionId, AnalyticsPlatform platform)
    {
        // Removing the entry before the check closes the transaction even if the check throws.
        if (!_events.Remove(transactionId, out var open))
            return;
        Require(open.ParamCount <= 25, $"event has more than 25 params:{open.EventName}");
        AnalyticsLog.Log($"{open.Line}=> [{platform}]");
    }

    public void SetUserProperty(string name, string value)
    {
        if (Require(!string.IsNullOrEmpty(name), "empty user property name"))
        {
            Require(name.Length <= 24, $"user property name is too long:{name}");
            CheckCharacters(name, "user property name start with", "user property name has", name);
        }
        Require(value.Length <= 36, $"user property value is too long:[{name}][{value}]");
        // The set holds distinct names, so setting one again adds nothing. The 22nd name passes;
        // the 23rd is reported, and so is each call after it, as the set never shrinks.
        _properties.Add(name);
        Require(_properties.Count <= MaxUserProperties, "user property reach max count >>>> 25");
        AnalyticsLog.Log($"set user property:[{name}][{value}]");
    }

    /// <summary>
    /// The name must not be empty, which the callers check first. A digit is allowed after the
    /// first character only, so level_2 passes and 2_level does not. Each bad character is a
    /// finding of its own.
    /// </summary>
    void CheckCharacters(string name, string badStart, string badLater, string subject)
    {
        Require(char.IsAsciiLetter(name[0]) || name[0] == '_', $"{badStart} invalid character:{subject}");
        foreach (char later in name[1..])
            Require(char.IsAsciiLetterOrDigit(later) || later == '_', $"{badLater} invalid character:{subject}");
    }

    /// <summary>
    /// Returns the condition so that a caller can skip checks that need it, such as the length of a
    /// missing name.
    /// </summary>
    bool Require(bool holds, string finding)
    {
        if (!holds)
            LogErrorInfo(finding);
        return holds;
    }

    void LogErrorInfo(string finding)
    {
        // When thrown, the first finding stops the calling method, so the steps after it are not
        // done.
        if (exceptionWhenError)
            throw new ArgumentException(finding);
        AnalyticsLog.LogError(finding);
    }

    sealed class EventContainer(string eventName)
    {
        public string EventName => eventName;
        public int ParamCount { get; set; }
        /// <summary>
        /// Grows with each pair into a line such as [Analyze:quiz_record][answer_state:right], to
        /// which End adds the platform.
        /// </summary>
        public StringBuilder Line { get; } = new($"[Analyze:{eventName}]");
    }
}
