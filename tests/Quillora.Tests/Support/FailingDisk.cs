namespace Quillora.Tests.Support;

/// <summary>A disk that fails the operations it is told to. A write that fails leaves half of its bytes behind.</summary>
public sealed class FailingDisk : IDisk
{
    readonly LocalDisk _disk = new(durable: false);
    Func<int, bool> _fails = _ => false;
    int _operations;

    public bool HasFailed { get; private set; }

    /// <summary>From now on, fails each operation whose number, counted from 0, passes the test.</summary>
    public void Fail(Func<int, bool> fails) => (_fails, _operations) = (fails, 0);

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) => Working().Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _disk.Write(path, bytes[..(bytes.Length / 2)]);
        Working().Write(path, bytes);
    }

    public void Move(string from, string to) => Working().Move(from, to);

    public void Delete(string path) => Working().Delete(path);

    LocalDisk Working()
    {
        if (!_fails(_operations++))
            return _disk;
        HasFailed = true;
        throw new IOException("The disk is full.");
    }
}
