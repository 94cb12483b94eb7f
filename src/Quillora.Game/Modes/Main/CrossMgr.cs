/*
 * Takes a main level from the request to start through to the win. TryStartGameMode hands
 * StartGameMode to the background as a callback, so the level may begin only after a chapter
 * transition. Once the board is ready, the items of closed activities are removed. EndGame then
 * reports the win to the activities and moves StageData on, so its steps before and after
 * MoveNextLevel see different levels.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Board;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Modes.Main;

/// <summary>The mode of the main levels, with all that a won level sets off.</summary>
public sealed class CrossMgr() : PlayMgr(Scr.Cross, UIType.Cross, UIType.CrossFinish, MessageCmd.EndCrossGameMode)
{
    bool _canOpenHomePage;

    public static CrossMgr Inst { get; private set; } = null!;

    public override CrossDataMgr Data => CrossDataMgr.Inst;

    protected override string LevelLabel => Data.StageData.GetVerseString();

    public static void Create() => Inst = new CrossMgr();

    /// <summary>False until the loading page has gone.</summary>
    public bool CanOpenHomePage() => _canOpenHomePage;

    public void SetCanOpenHomePage(bool can) => _canOpenHomePage = can;

    /// <summary>Starts the mode once the background has played any change of chapter. There must be a level left.</summary>
    public void TryStartGameMode() => Messager.Dispatch(MessageCmd.OnStartCross, StartGameMode);

    public override void StartGameMode()
    {
        // Done before the base starts the level, because CrossDataMgr.NewGame reads each
        // activity's IsOpen to decide whether the level carries its items.
        CommonHandler.JudgeActivityOpen();
        base.StartGameMode();
    }

    /// <summary>Starts to download a verse background.</summary>
    public void RequestImage(int index) => AssetBundleMgr.DownLoadBundle(ResDefine.GetCrossBgPath(index));

    protected override void OnBoardReady() => CheckActivityCrossOnline();

    protected override void OnRepeatExtra() => Messager.Dispatch(MessageCmd.FindRepeatExtra);

    protected override void OnLeave() =>
        AnalyzeMgr.SendScrShow(ScrShow.SourceEnum.SourceMgScr, ScrShow.ScrNameEnum.ScrNameHomeScr);

    protected override void EndGame()
    {
        AnalyzeDataMgr.Inst.UpdateTotalLevelFinished();
        AnalyzeMgr.SendTotalLevelGrtEvent();

        var stage = Data.StageData;
        // Must come before MoveNextLevel, while stage still stands at the level whose time was
        // recorded.
        PersonalChallengeDataMgr.Inst.UpdateProgress(Data.RecordData.Time / stage.GetMedianTime());
        LutwDataMgr.Inst.UpdateProgress();
        stage.MoveNextLevel();
        // Listeners receive the index of the level to come, not of the one just won.
        Messager.Dispatch(MessageCmd.MoveNextLevel, stage.LevelIndex);
        ButterflyDataMgr.Inst.CollectLevelChrysalis();
        BibleCollectDataMgr.Inst.CollectLevelBible();
        // The section is read after the move, so this looks one chapter ahead: with the player now
        // in section 4, it asks for the background of section 5 before it is needed.
        RequestImage(ConfigMgr.Inst.GetVerseBgIndex(stage.VerseSection + 1));
        AbTestMgr.Inst.StainTestExperiment();
    }

    /// <summary>
    /// A restored level places items by its flag alone, even if the activity has closed since. This
    /// clears the flag, the count and the cells in that case.
    /// </summary>
    void CheckActivityCrossOnline()
    {
        if (!ButterflyDataMgr.Inst.IsOpen)
            Data.CloseButterflyActivity();
        if (!BibleCollectDataMgr.Inst.IsOpen)
            Data.CloseBibleCollect();
    }
}
