namespace Quillora.Game.Content.Bundles.Manifests;

/// <summary>A set of bundles: their names, exact sizes, dependencies and asset paths.</summary>
public sealed class Manifest : MinManifest
{
    public BundleInfo[] BundleInfos { get; set; } = [];

    /// <summary>Of entries that share a name, only the first is kept.</summary>
    /// <returns>Null if the text is no manifest, or if one of its names could reach a file that is not a bundle.</returns>
    public static Manifest? Parse(string? text)
    {
        var manifest = ManifestJson.Parse(text, ManifestJson.Default.Manifest);
        if (manifest == null || !manifest.BundleInfos.All(IsSound))
            return null;
        manifest.BundleInfos = [.. manifest.BundleInfos.DistinctBy(info => info.BundleName)];
        return manifest;
    }

    // The JSON reader lets nulls into arrays, whatever their type says.
    static bool IsSound(BundleInfo? info) =>
        info != null
        && BundleDefine.IsBundleName(info.BundleName)
        && info.Dependencies.Concat(info.Addressables).All(name => name != null);
}
