using System.Diagnostics;

namespace Quillora.Tests.Desktop;

/// <summary>A program run by a test. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for the slowest machine: only a failure waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process _process;
    readonly Task<string> _errors;

    /// <param name="environment">Variables to set or, with null, to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public (int Status, string Output, string Errors) WaitForExit()
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, output.Result, _errors.Result);
    }

    /// <summary>Waits, while the program runs, for something that it should bring about.</summary>
    /// <param name="nudge">Done before each look, for input that the program may not be ready for yet.</param>
    public void Until(string what, Func<bool> isSo, Action? nudge = null)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(300))
        {
            if (_process.HasExited)
                Assert.Fail($"The program ended before {what}. {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
            nudge?.Invoke();
        }
    }

    /// <summary>Sends SIGTERM.</summary>
    public (int Status, string Output, string Errors) Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
