namespace Quillora.Tests.Support;

/// <summary>Takes a stand-in's place behind the bridge: notes each call, and answers only what the test tells it to.</summary>
public sealed class RecordingLibrary : INativeLibrary
{
    public RecordingLibrary(string className) => Bridge.Register(className, this);

    /// <summary>Each call as "method(first, second)".</summary>
    public List<string> Calls { get; } = [];

    public Dictionary<string, object?> Answers { get; } = [];

    /// <summary>The arguments of each method's latest call.</summary>
    public Dictionary<string, object?[]> Arguments { get; } = [];

    public object? Call(string method, object?[] args)
    {
        Calls.Add($"{method}({string.Join(", ", args)})");
        Arguments[method] = args;
        return Answers.GetValueOrDefault(method);
    }
}
