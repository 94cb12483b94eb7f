using Quillora.Game.Board;
using Quillora.Game.Board.Props;
using Quillora.Game.Content.Bundles;

namespace Quillora.Game.Modes.Daily;

/// <summary>The mode of the daily puzzle, and the way from its stars into the album.</summary>
public sealed class DailyMgr() : PlayMgr(Scr.Daily, UIType.Daily, UIType.DailyFinish, MessageCmd.EndDailyGameMode)
{
    /// <summary>For <see cref="RequestImage"/>: the picture being filled.</summary>
    public const int CurrentImage = -1;

    // Once the month's pictures are done, the top bar clears the saved count before the win is reported.
    int _starsWon;

    public static DailyMgr Inst { get; private set; } = null!;

    public override DailyDataMgr Data => DailyDataMgr.Inst;

    protected override string LevelLabel => Day.GetLevelString();

    StageData Day => Data.StageData;

    public static void Create() => Inst = new DailyMgr();

    public static Sprite? LoadDailySmallSprite(int index) => ResMgr.GetSpriteFromPool("Atlas/DailySmall", $"dc_small_{index}");

    /// <summary>Moves on to today's puzzle. Never on a timer, so that midnight takes no board from under the player.</summary>
    public void UpdateDay() => Data.UpdateData();

    public void UpdateCanShowNew(bool can) => Day.UpdateCanShowButtonNew(can);

    /// <summary>In place of the board, once today's puzzle is solved.</summary>
    public void StartFinish() => UIMgr.Inst.OpenPage(UIType.DailyFinish);

    public override void DoEndModeUIDealWith(Action closeGamePage)
    {
        if (Data.IsGameEnd)
        {
            AnalyzeMgr.SendDcClearRecord(_starsWon);
            AnalyzeMgr.SendDcLevelClearRecord();
            AnalyzeDataMgr.Inst.UpdateTotalLevelFinished();
            AnalyzeMgr.SendTotalLevelGrtEvent();
            AnalyzeMgr.SendCollectionGet(CollectionGet.CollectionNameEnum.CollectionNameDcButterfly, Day.ButterflyCount);
        }
        base.DoEndModeUIDealWith(closeGamePage);
    }

    /// <summary>Puts today's stars into the album and pays for a picture that they complete. It shows nothing.</summary>
    public void DoCollectStar()
    {
        int filling = Day.ImageIndex;
        Day.CollectStar();
        if (Day.ImageIndex != filling)
        {
            PropsHandler.DoAddCoin(DailyDefine.Rewards[filling], isView: false);
            AnalyzeMgr.SendCoinChange($"{DailyDefine.Rewards[filling]}", CoinsChange.SourceEnum.SourceDcChest, 0);
        }
        RequestImage(CurrentImage);
    }

    /// <summary>Drops today's stars if the month has no picture left for them.</summary>
    public bool DoCheckFinishAndClearStar()
    {
        if (!Day.IsAllImageCollect())
            return false;
        Day.CollectStar();
        return true;
    }

    /// <summary>Starts to download a large album picture, if there is one of that id.</summary>
    public void RequestImage(int imageIndex) => AssetBundleMgr.DownLoadBundle(
        DailyDataMgr.GetDailyAtlasPath(imageIndex == CurrentImage ? Day.GetImageId(Day.ImageIndex) : imageIndex));

    /// <summary>Points out the album, once, when it has its first picture.</summary>
    public void TryShowCollectionGuide()
    {
        if (Day.HasShowAlbumGuide || Day.ImageIndex == 0)
            return;
        UIMgr.Inst.OpenPage(UIType.DailyCollectionGuide);
        Day.UpdateShowAlbum(true);
    }

    protected override void EndGame()
    {
        _starsWon = Day.StartCount;
        Day.UpdateFinishGame(true);
    }
}
