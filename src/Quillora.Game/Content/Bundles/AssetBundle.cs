namespace Quillora.Game.Content.Bundles;

/// <summary>
/// An open bundle. Its file is a mark and a count, then for each atlas the asset paths it answers to and its bytes.
/// It holds nothing but memory, so what was loaded from it stays good for as long as someone keeps it.
/// </summary>
public sealed class AssetBundle
{
    const uint Magic = 0x4C444251; // "QBDL"

    readonly Dictionary<string, Atlas> _assets = [];

    AssetBundle(BinaryReader reader)
    {
        if (reader.ReadUInt32() != Magic)
            throw new InvalidDataException("Not a bundle.");
        for (int atlasesLeft = reader.ReadInt32(); atlasesLeft > 0; atlasesLeft--)
        {
            List<string> paths = [];
            for (int pathsLeft = reader.ReadInt32(); pathsLeft > 0; pathsLeft--)
                paths.Add(reader.ReadString());
            int length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new EndOfStreamException();
            var atlas = Atlas.Read(reader.ReadBytes(length));
            paths.ForEach(path => _assets.TryAdd(path, atlas));
        }
    }

    /// <returns>Null if the file is missing or damaged.</returns>
    public static AssetBundle? Open(string file)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            return new AssetBundle(reader);
        }
        catch (Exception exception) when (exception is InvalidDataException or FormatException || exception.IsDiskFailure())
        {
            Log.Warning($"[Bundles] Cannot open {Path.GetFileName(file)}: {exception.Message}");
            return null;
        }
    }

    public static byte[] Write(IReadOnlyList<(string[] Paths, byte[] Atlas)> atlases)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        writer.Write(atlases.Count);
        foreach (var (paths, atlas) in atlases)
        {
            writer.Write(paths.Length);
            foreach (string path in paths)
                writer.Write(path);
            writer.Write(atlas.Length);
            writer.Write(atlas);
        }
        return stream.ToArray();
    }

    public T? LoadAsset<T>(string path) where T : class => _assets.GetValueOrDefault(path) as T;
}
