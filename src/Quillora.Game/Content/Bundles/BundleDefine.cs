namespace Quillora.Game.Content.Bundles;

public static class BundleDefine
{
    /// <summary>The folder of the bundles, both in the shipped content and in the data folder.</summary>
    public const string FolderName = "AssetBundle";

    /// <summary>The manifest's file in the local folder and on the server.</summary>
    public const string ManifestName = "manifest.json";

    /// <summary>The resource path of the manifest that ships with the app.</summary>
    public const string ShippedManifest = "manifest";

    /// <summary>The preference that holds the app version whose shipped bundles were last copied in full.</summary>
    public const string CopiedVersionKey = "UpdateBundleOfAppVersion";

    /// <summary>Lower than any real version.</summary>
    public const string NoVersion = "0.0.1";

    public static bool IsConnect => Web.IsReachable;

    /// <summary>Whether a name, on any system, means a file in the folder itself that is not the manifest.</summary>
    public static bool IsBundleName(string name) =>
        name is [.., not ('.' or ' ')]
        && !name.Any(letter => char.IsControl(letter) || letter is '/' or '\\' or ':')
        && !name.Equals(ManifestName, StringComparison.OrdinalIgnoreCase);
}
