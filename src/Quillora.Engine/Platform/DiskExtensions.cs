namespace Quillora.Engine.Platform;

public static class DiskExtensions
{
    /// <summary>Replaces a file so that, whatever fails, it holds either its old bytes or the new ones.</summary>
    public static void WriteAtomically(this IDisk disk, string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".tmp";
        disk.Write(draft, bytes);
        disk.Move(draft, path);
    }

    /// <summary>Whether this is the disk refusing, as opposed to a fault in the program.</summary>
    public static bool IsDiskFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
