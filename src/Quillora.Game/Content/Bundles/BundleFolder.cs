using System.Text;
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Game.Content.Bundles;

/// <summary>
/// The local bundles and their manifest. A file is replaced whole or not at all, and only by one of the listed size.
/// When the disk refuses, that is logged and the operation answers false.
/// </summary>
public static class BundleFolder
{
    static string Root => Path.Combine(Runtime.DataFolder, BundleDefine.FolderName);

    public static string Locate(string name) => Path.Combine(Root, name);

    /// <returns>Null if it is missing or unreadable.</returns>
    public static Manifest? ReadManifest()
    {
        string file = Locate(BundleDefine.ManifestName);
        string? text = null;
        if (File.Exists(file))
            Try(() => text = File.ReadAllText(file));
        return Manifest.Parse(text);
    }

    public static bool SaveManifest(string content) =>
        Try(() => Runtime.Disk.WriteAtomically(Locate(BundleDefine.ManifestName), Encoding.UTF8.GetBytes(content)));

    public static bool VerifyFile(BundleInfo info) => HasSize(Locate(info.BundleName), info.Size);

    public static bool Save(BundleInfo info, byte[] bytes) =>
        bytes.Length == info.Size && Try(() => Runtime.Disk.WriteAtomically(Locate(info.BundleName), bytes));

    /// <summary>Start-up waits for this, so nothing is flushed: a copy that is lost is made again at the next start.</summary>
    public static bool CopyShipped(BundleInfo info)
    {
        string source = Shipped.Locate($"{BundleDefine.FolderName}/{info.BundleName}");
        string target = Locate(info.BundleName);
        return HasSize(source, info.Size) && Try(() =>
        {
            File.Copy(source, target + ".tmp", overwrite: true);
            File.Move(target + ".tmp", target, overwrite: true);
        });
    }

    public static void Delete(string name)
    {
        if (File.Exists(Locate(name)))
            Try(() => File.Delete(Locate(name)));
    }

    /// <summary>Deletes every other file, the manifest among them.</summary>
    public static void DeleteUselessBundle(BundleInfo[] keep) => Try(() =>
    {
        var names = Directory.CreateDirectory(Root).GetFiles().Select(file => file.Name);
        foreach (string name in names.Except(keep.Select(info => info.BundleName)))
            Delete(name);
    });

    static bool HasSize(string file, int size) => new FileInfo(file) is { Exists: true } found && found.Length == size;

    static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[Bundles] {exception.Message}");
            return false;
        }
    }
}
