/*
 * Replays the day's stars on the picture tiles, one message round trip for each star.
 * TryCollectStar sends StarFly; the StarArrive that answers it adds the star to the tile being
 * filled, which then calls TryCollectStar again or, if its picture is complete, UnlockNextImage.
 * CollectFinish ends the loop by giving input back and showing the Next button. The tiles run on
 * their own counts throughout, because the saved album is already ahead of them.
 */
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Modes.Daily.Finish;

/// <summary>
/// The month's pictures, after a solved puzzle. Today's stars and any coins are saved as it opens; it then replays them,
/// asking the top bar for one star at a time, and takes no input until the last has landed.
/// </summary>
public sealed class DailyFinishPage : GamePage<DailyFinishUI>
{
    const float AnimTime = 0.3f;

    /// <summary>
    /// The count is fixed in Prepare. The index counts the stars sent off, not those that have
    /// landed.
    /// </summary>
    int _starCount, _starIndex;
    bool _responseOperate;

    /// <summary>
    /// Null once the month is complete, and also between one picture's last star and the next
    /// tile's BeginUnlocking, as a completed tile changes state at once.
    /// </summary>
    DailyFinishItem? Filling => Array.Find(Ui.Tiles, tile => tile.State == DailyImageState.Unlocking);

    public override bool OnBack()
    {
        // The flag is tested first, so the base handler does not even run during the replay.
        if (!_responseOperate || !base.OnBack())
            return false;
        CommonHandler.OpenHomePage(inAnim: true, UIType.DailyFinish);
        return true;
    }

    public override void OnReveal()
    {
        AdMgr.Inst.ShowBanner();
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.DailyFinish);
    }

    protected override void Init()
    {
        CanClickBack = false;
        Ui.Next.Text = LocaleMgr.Translate("61");
        Ui.FinishText.Text = LocaleMgr.Translate("63");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CommonHandler.DoSetCurrentScr(Scr.Daily);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.DailyFinish);
        SetResponseOperate(false);
        // The tiles must read the album before DoCollectStar below changes it. With 3 stars won
        // and the first picture at 4 of 5, its tile starts at 4/5, the first star completes it,
        // and the other two bring the next tile to 2/10.
        Array.ForEach(Ui.Tiles, tile => tile.Prepare());

        var album = DailyDataMgr.Inst.StageData;
        Ui.Finish.Active = album.IsAllImageCollect();
        (_starIndex, _starCount) = (0, album.IsAllImageCollect() ? 0 : Math.Min(album.StartCount, DailyDefine.OneDayMaxStar));
        DailyMgr.Inst.DoCollectStar();
    }

    protected override void AddEvent()
    {
        Listen(MessageCmd.StarArrive, () => Filling?.AddStar(TryCollectStar, Ui.Album, UnlockNextImage));
        Listen(MessageCmd.HighlightAlbum, highlight => Ui.Album.Highlight(highlight));
        Wire(Ui.Next, OnClickNext, beforeCheck: () => _responseOperate);
        Wire(Ui.Album, OnClickAlbum, beforeCheck: () => _responseOperate);
        foreach (var tile in Ui.Tiles)
        {
            Wire(tile, () => UIMgr.Inst.OpenPage(UIType.DailyCollectionInfo, tile.ImageId),
                beforeCheck: () => _responseOperate && tile.State == DailyImageState.Unlock);
        }
    }

    protected override void PlayInAnimation(Action callback)
    {
        // Next stays at nothing here, and grows only in CollectFinish.
        Ui.Next.SetScale(0);
        Ui.AlbumAnim.MoveXTo(0, AnimTime, Ease.OutBack);
        Ui.Finish.Scaled(0).ScaleTo(1, AnimTime);
        Ui.Items.Scaled(0).ScaleTo(1, AnimTime).OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback)
    {
        Ui.AlbumAnim.MoveXTo(DailyFinishUI.AlbumHiddenX, AnimTime, Ease.InBack);
        Ui.Next.ScaleTo(0, AnimTime);
        Ui.Finish.ScaleTo(0, AnimTime);
        Ui.Items.ScaleTo(0, AnimTime).OnComplete(callback);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        // With no stars to replay, this goes straight to CollectFinish and the page takes input at
        // once.
        TryCollectStar();
    }

    static void OnClickAlbum()
    {
        Messager.Dispatch(MessageCmd.ClickAlbumButton);
        UIMgr.Inst.OpenPage(UIType.DailyCollection);
    }

    // The top bar too: a shop opened meanwhile would take the star bar away, and the page would wait for its star for ever.
    void SetResponseOperate(bool responds) => Messager.Dispatch(MessageCmd.TopClick, _responseOperate = responds);

    void TryCollectStar()
    {
        // If no tile is being filled, the page finishes instead of sending a star that nothing
        // would receive.
        if (_starIndex < _starCount && Filling is { } tile)
        {
            Messager.Dispatch(MessageCmd.StarFly, _starIndex++, tile.StarPos);
            return;
        }
        CollectFinish();
        DailyMgr.Inst.TryShowCollectionGuide();
    }

    /// <summary>
    /// The index is that of the completed tile plus one. After the fourth picture it is 4, the
    /// number of tiles, so the month is done and no further star is sent.
    /// </summary>
    void UnlockNextImage(int index)
    {
        if (index < Ui.Tiles.Length)
        {
            Ui.Tiles[index].BeginUnlocking(TryCollectStar);
            return;
        }
        Messager.Dispatch(MessageCmd.StarHide);
        Ui.Finish.Active = true;
        CollectFinish();
    }

    /// <summary>
    /// Reached from both ends of the replay: no star left to send, or no picture left to fill.
    /// </summary>
    void CollectFinish()
    {
        SetResponseOperate(true);
        Ui.Next.ScaleTo(1, AnimTime);
    }

    void OnClickNext()
    {
        CloseUI();
        // With no main level left to go on to, the player is sent home with a toast.
        if (CrossDataMgr.Inst.IsAllLevelFinish())
        {
            CommonHandler.OpenHomePage(inAnim: true, UIType.DailyFinish);
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate("49"));
            return;
        }
        NextGame.Report(UIType.DailyFinish);
        NextGame.Start();
    }
}
