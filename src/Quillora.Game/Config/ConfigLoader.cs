namespace Quillora.Game.Config;

/// <summary>
/// Reads the pack, a run of sections: a table's name, its row count, a byte length and that many bytes of rows.
/// An instance is one section, as its table sees it.
/// </summary>
public sealed class ConfigLoader(int count, IConfigLoader loader)
{
    internal static Dictionary<string, ConfigLoaderItem> LoadItems { get; } = [];

    /// <summary>Only a hint at the table's size: rows are read until the section ends.</summary>
    public int Count => count;

    public static void Add(string file, ConfigCreateFunc callback) => LoadItems.Add(file, new ConfigLoaderItem(file, callback));

    public static ConfigLoaderItem? GetLoaderItem(string file) => LoadItems.GetValueOrDefault(file);

    /// <summary>Builds every registered table that the pack holds.</summary>
    /// <exception cref="InvalidDataException">A section's header is damaged. The tables before it keep their rows.</exception>
    public static void LoadConfig(byte[]? byteArray)
    {
        using var pack = new ByteArray(byteArray);
        while (pack.ReadAvailable)
        {
            var (file, dataCount, rows) = ReadSection(pack);
            if (GetLoaderItem(file) is { } item)
                CreateConfig(rows, file, dataCount, item.Callback);
        }
    }

    public static void CreateConfig(byte[] bytes, string file, int dataCount, ConfigCreateFunc callback)
    {
        if (bytes.Length == 0)
            return;
        using var rows = new ConfigBinLoader(file, bytes);
        try
        {
            callback(new ConfigLoader(Math.Clamp(dataCount, 0, bytes.Length), rows));
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException or ArgumentException)
        {
            // A broken row or a repeated ID costs the rest of this table, and no other.
        }
    }

    public bool Next() => loader.Next();

    public string GetString(string name) => loader.GetString(name);

    public int GetInt(string name) => loader.GetInt(name);

    public float GetFloat(string name) => loader.GetFloat(name);

    public int[] GetIntArray(string name) => loader.GetIntArray(name);

    public float[] GetFloatArray(string name) => loader.GetFloatArray(name);

    public string[] GetStringArray(string name) => loader.GetStringArray(name);

    static (string File, int DataCount, byte[] Rows) ReadSection(ByteArray pack)
    {
        try
        {
            return (pack.ReadUTF(), pack.ReadInt(), pack.ReadBytes(pack.ReadInt()));
        }
        catch (Exception exception) when (exception is EndOfStreamException or ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("The configuration pack is damaged.", exception);
        }
    }
}
