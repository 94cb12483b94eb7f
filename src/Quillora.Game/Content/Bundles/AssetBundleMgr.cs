namespace Quillora.Game.Content.Bundles;

public static class AssetBundleMgr
{
    public static bool ExistAsset(string path, bool checkFile = true) => false; // TODO
}
