using System.Text;

namespace Quillora.Game.Store;

/// <summary>
/// A scrambled document kept in two copies that are written in turn. A preference names the later one, and changes
/// only once that copy is whole on the disk, so a save that is cut off anywhere leaves the old document or the new.
/// </summary>
public sealed class StoreFile
{
    readonly string? _secret;
    readonly string _storePathA, _storePathB, _flagKey;

    /// <summary>Whether the next save goes to copy A, which makes B the current one.</summary>
    bool _isStoreA;

    public StoreFile(string fileName, string? secret)
    {
        _secret = secret;
        _storePathA = Path.Combine(Runtime.DataFolder, "Store", "A" + fileName);
        _storePathB = Path.Combine(Runtime.DataFolder, "Store", "B" + fileName);
        _flagKey = "Store" + fileName;
        _isStoreA = Preferences.Number(_flagKey) == 0;
    }

    string CurrentPath => _isStoreA ? _storePathB : _storePathA;

    string NextPath => _isStoreA ? _storePathA : _storePathB;

    /// <summary>Reads the current copy, or the other if that one is missing or unsound.</summary>
    /// <returns>Null if neither will do. Whatever they held has then been set aside, out of the next save's way.</returns>
    public string? Load(Func<string, bool> isSound)
    {
        if (Read(CurrentPath) is { } current && isSound(current))
            return current;

        if (Read(NextPath) is { } other && isSound(other))
        {
            Log.Error($"[StoreFile] {CurrentPath} cannot be used; the other copy is loaded instead");
            // The next save must replace the bad copy, not the only good one.
            _isStoreA = !_isStoreA;
            return other;
        }

        SetAside(_storePathA);
        SetAside(_storePathB);
        return null;
    }

    /// <returns>False if it failed. That is logged, and the next save tries the same copy again.</returns>
    public bool Save(string? json)
    {
        if (json == null)
        {
            Log.Error("[StoreFile] Write data error, array is empty");
            return false;
        }

        bool saved = Try("write", NextPath, () => Runtime.Disk.WriteAtomically(NextPath, Encoding.UTF8.GetBytes(Guess(json))))
            && Preferences.Set(_flagKey, _isStoreA ? 1 : 0);
        if (saved)
            _isStoreA = !_isStoreA;
        return saved;
    }

    /// <summary>Scrambles a text, or unscrambles it.</summary>
    string Guess(string from) => FileUtils.Decrypt(from, _secret);

    string? Read(string path)
    {
        string? text = null;
        Try("read", path, () => text = FileUtils.LoadText(path));
        return text == null ? null : Guess(text);
    }

    static void SetAside(string path) => Try("set aside", path, () =>
    {
        if (!Runtime.Disk.Exists(path))
            return;
        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged{n}")
            .First(name => !Runtime.Disk.Exists(name));
        Runtime.Disk.Move(path, aside);
        Log.Error($"[StoreFile] {path} cannot be used and is kept as {aside}");
    });

    static bool Try(string verb, string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[StoreFile] Cannot {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
