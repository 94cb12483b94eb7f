namespace Quillora.Game.Content.Bundles;

/// <summary>The large pictures, by asset path. Until start-up has made the bundles ready there are none.</summary>
public static class AssetBundleMgr
{
    static HashSet<string> Loading => PerRun<State>.State.Loading;

    /// <summary>The bundle stays in memory until each load has had its <see cref="Unload"/>.</summary>
    public static T? LoadBundle<T>(string path) where T : class => BundleManager.Instance?.Load<T>(path);

    /// <param name="checkFile">False asks only whether the manifest lists the path.</param>
    public static bool ExistAsset(string path, bool checkFile = true) => BundleManager.Instance?.Exist(path, checkFile) == true;

    /// <summary>Asks for a missing bundle. There is no answer and no retry: look again when the picture is next needed.</summary>
    public static void DownLoadBundle(string path)
    {
        if (BundleManager.Instance is { } manager && !ExistAsset(path) && Loading.Add(path))
            manager.ManualDownloadBundle(path, _ => Loading.Remove(path));
    }

    /// <summary>Sprites already taken from the bundle can still be drawn.</summary>
    public static void Unload(string path)
    {
        if (ExistAsset(path))
            BundleManager.Instance!.Unload(path);
    }

    sealed class State
    {
        public readonly HashSet<string> Loading = [];
    }
}
