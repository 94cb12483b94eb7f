/*
 * Carries out the engine's file operations straight on the machine's file system; a run whose
 * options name no other disk gets this one.
 */
namespace Quillora.Engine.Platform;

/// <param name="durable">False skips the flush, for throwaway data folders.</param>
public sealed class LocalDisk(bool durable = true) : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        // Without the flush the bytes may still sit in the system's cache when this returns.
        file.Flush(flushToDisk: durable);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
