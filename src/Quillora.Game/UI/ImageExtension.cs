using Quillora.Game.Content.Bundles;

namespace Quillora.Game.UI;

/// <summary>Swaps a picture to a sprite from the content bundles. Without that sprite, the picture stays as it was.</summary>
public static class ImageExtension
{
    /// <returns>The path of the atlas now shown. The old one's bundle is released if it was replaced.</returns>
    public static string DirectSetBundle(this Picture? image, string newPath, string oldPath, string imageName)
    {
        if (image == null || AssetBundleMgr.LoadBundle<Atlas>(newPath)?.Find(imageName) is not { } sprite)
            return oldPath;
        image.Sprite = sprite;
        if (!string.IsNullOrEmpty(oldPath))
            AssetBundleMgr.Unload(oldPath);
        return newPath;
    }

    /// <returns>The index now shown.</returns>
    public static int CheckAndDirectSetBundle(
        this Picture? image, int newIndex, int oldIndex, string imageName, Func<int, string> getPath)
    {
        var (newPath, oldPath) = (getPath(newIndex), getPath(oldIndex));
        bool swapped = AssetBundleMgr.ExistAsset(newPath) && image.DirectSetBundle(newPath, oldPath, imageName) != oldPath;
        return swapped ? newIndex : oldIndex;
    }
}
