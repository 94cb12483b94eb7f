/*
 * Pairs an open bundle with its reference count, which starts at 1 for the load that opened it.
 */
namespace Quillora.Game.Content.Bundles.Loading;

public sealed class LoadedAssetBundle(AssetBundle bundle)
{
    public AssetBundle Bundle { get; } = bundle;

    public int RefCount { get; set; } = 1;
}
