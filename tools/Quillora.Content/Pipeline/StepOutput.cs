using System.Text;

namespace Quillora.Content.Pipeline;

/// <summary>Where a step puts its files, by their paths in the built content.</summary>
sealed class StepOutput(string folder)
{
    /// <summary>The place for a file, with its folder made.</summary>
    public string Locate(string file)
    {
        string path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Copy(string source, string file) => File.Copy(source, Locate(file));

    /// <summary>Writes what <see cref="Shipped.Bytes"/> reads.</summary>
    public void Resource(string path, byte[] bytes) => File.WriteAllBytes(Locate(path + Shipped.DataExtension), bytes);

    /// <summary>Writes what <see cref="Shipped.Text"/> reads.</summary>
    public void Resource(string path, string text) => Resource(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes what <see cref="Shipped.Atlas"/> reads.</summary>
    public void Resource(string path, Atlas atlas) => File.WriteAllBytes(Locate(path + Shipped.AtlasExtension), atlas.ToBytes());
}
