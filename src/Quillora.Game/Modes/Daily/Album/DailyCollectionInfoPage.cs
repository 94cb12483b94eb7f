/*
 * Shows the large picture when its month's atlas is already at hand; otherwise it shows the small
 * one and starts the download, so that a later opening can find the large one. Closing unloads the
 * atlas that was used.
 */
using Quillora.Game.Content.Bundles;

namespace Quillora.Game.Modes.Daily.Album;

/// <summary>One album picture, as large as it is to be had. Its one argument is the picture's id.</summary>
public sealed class DailyCollectionInfoPage : GamePage<DailyCollectionInfoUI>
{
    string _lastPath = "";

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        int id = ArgsUtils.GetBaseVale<int>(args, 0);
        string path = DailyDataMgr.GetDailyAtlasPath(id);
        Ui.CoverSmall.Active = !AssetBundleMgr.ExistAsset(path);
        if (Ui.CoverSmall.Active)
        {
            Ui.CoverSmall.Sprite = DailyMgr.LoadDailySmallSprite(id);
            AssetBundleMgr.DownLoadBundle(path);
        }
        else
            _lastPath = Ui.ImageCover.DirectSetBundle(path, _lastPath, DailyDataMgr.GetDailyImageName(id));
    }

    protected override void AddEvent() => Wire(Ui.CloseBtn, CloseUI);

    protected override void Clear()
    {
        // Only the large picture's branch sets this path, so after showing the small one there is
        // no bundle to unload.
        if (_lastPath != "")
            AssetBundleMgr.Unload(_lastPath);
        ResMgr.ForceUnloadAssets();
    }
}
