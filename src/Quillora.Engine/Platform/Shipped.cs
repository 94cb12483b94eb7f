using System.Text;

namespace Quillora.Engine.Platform;

/// <summary>The built content, read by resource path: "Config/config" is the file "Config/config.bytes".</summary>
public static class Shipped
{
    public const string DataExtension = ".bytes";
    public const string AtlasExtension = ".atlas";

    /// <summary>Where a file lies on this machine, given its path in the content with its extension.</summary>
    public static string Locate(string file) => Path.Combine(Runtime.Current.Options.ContentFolder, file);

    /// <returns>Null if there is no such resource.</returns>
    public static byte[]? Bytes(string path) => ReadFile(path + DataExtension);

    /// <inheritdoc cref="Bytes"/>
    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <inheritdoc cref="Bytes"/>
    public static Atlas? Atlas(string path) => ReadFile(path + AtlasExtension) is { } bytes ? Drawing.Atlas.Read(bytes) : null;

    static byte[]? ReadFile(string file) => File.Exists(Locate(file)) ? File.ReadAllBytes(Locate(file)) : null;
}
