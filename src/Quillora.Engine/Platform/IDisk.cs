namespace Quillora.Engine.Platform;

/// <summary>The file operations that saving rests on, few enough for a test to fail each in turn.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Makes the folder if need be, writes the file and flushes it to the device.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
