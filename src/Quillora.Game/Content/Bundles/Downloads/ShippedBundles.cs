using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Game.Content.Bundles.Downloads;

/// <summary>Fills the local folder from the copies that ship with the app. It needs no network.</summary>
public static class ShippedBundles
{
    static bool IsNewApp => Version.Parse(Runtime.AppVersion) > CopiedVersion;

    static Version CopiedVersion =>
        Version.TryParse(Preferences.Text(BundleDefine.CopiedVersionKey), out var saved) ? saved : new(BundleDefine.NoVersion);

    /// <summary>Starts the folder afresh for a new app or a lost manifest, and otherwise puts back what is damaged.</summary>
    /// <returns>False if the folder could not be given a manifest.</returns>
    public static bool Install()
    {
        var local = BundleFolder.ReadManifest();
        if (local == null || IsNewApp)
            return InstallAfresh();

        // The local manifest judges, since a bundle updated from the server no longer has its shipped size.
        string[] damaged = [.. local.BundleInfos.Where(info => !BundleFolder.VerifyFile(info)).Select(info => info.BundleName)];
        if (damaged.Length > 0 && Manifest.Parse(Shipped.Text(BundleDefine.ShippedManifest)) is { } shipped)
            CopyLocalBundle(shipped.BundleInfos.IntersectBy(damaged, info => info.BundleName));
        return true;
    }

    static bool InstallAfresh()
    {
        if (Shipped.Text(BundleDefine.ShippedManifest) is not { } text || Manifest.Parse(text) is not { } shipped)
        {
            Log.Error("[Bundles] The shipped manifest is unreadable.");
            return false;
        }
        BundleFolder.DeleteUselessBundle(shipped.BundleInfos);
        if (!BundleFolder.SaveManifest(text))
            return false;
        if (CopyLocalBundle(shipped.BundleInfos))
            Preferences.Set(BundleDefine.CopiedVersionKey, Runtime.AppVersion);
        return true;
    }

    static bool CopyLocalBundle(IEnumerable<BundleInfo> bundleInfos)
    {
        bool allCopied = true;
        foreach (var info in bundleInfos.Where(info => !info.IsRemoteOnly && !BundleFolder.VerifyFile(info)))
            allCopied &= BundleFolder.CopyShipped(info);
        return allCopied;
    }
}
