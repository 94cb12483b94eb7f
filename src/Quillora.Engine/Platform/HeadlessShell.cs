namespace Quillora.Engine.Platform;

/// <summary>The shell of a run without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public string Country => "US";

    public List<string> OpenedAddresses { get; } = [];

    public bool QuitRequested { get; private set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void SetTextEntry(bool active) { }

    public void RequestQuit() => QuitRequested = true;
}
