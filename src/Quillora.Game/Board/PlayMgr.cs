using Quillora.Game.Board.Dictionary;
using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Board;

/// <summary>What the two board modes share: starting with their pages, answering the wheel, and ending once.</summary>
public abstract class PlayMgr(Scr screen, UIType playPage, UIType finishPage, Message endMessage) : IPlayMgr
{
    const int FirstRewardTvLevelIndex = 12;
    const float FinishPageDelay = 0.5f;

    // True from the start, so that a mode that is not in play never runs its clock.
    bool _isEnding = true;

    public Scr Screen { get; } = screen;

    /// <summary>Tells the play page that the mode is over.</summary>
    public Message EndMessage { get; } = endMessage;

    public abstract PlayDateMgr Data { get; }

    /// <summary>The name by which the dictionary knows the level.</summary>
    protected abstract string LevelLabel { get; }

    /// <summary>Sets a board up, unless one was left unfinished, and opens its pages.</summary>
    public virtual void StartGameMode()
    {
        Data.RecordData.ResetContinuousSingleLetter();
        if (Data.IsGameEnd)
        {
            Data.StartGame();
            GameDictionaryHandler.SetCurLevel(Screen, LevelLabel);
        }
        OnBoardReady();
        _isEnding = false;
        OnLogicPause(GameMgr.Inst.IsLogicPause);
        AdMgr.Inst.ShowBanner();

        UIMgr.Inst.OpenPage(playPage);
        UIMgr.Inst.OpenPage(UIType.Props);
        if (GuideDataMgr.Inst.HasShowExtraGuide)
            UIMgr.Inst.OpenPage(UIType.Extra);
        if (CrossDataMgr.Inst.StageData.LevelIndex >= FirstRewardTvLevelIndex)
            UIMgr.Inst.OpenPage(UIType.RewardTv);
    }

    public void OnLogicPause(bool logicPause)
    {
        if (_isEnding || logicPause)
            Data.RecordData.TimingPause();
        else
            Data.RecordData.TimingStart();
    }

    public void DoDealSelectData(LetterData letterData)
    {
        if (Data.PanelData.DealSelectData(letterData) is (var type, { } tile))
            Messager.Dispatch(type == DealSelectType.Add ? MessageCmd.AddSelectLetter : MessageCmd.RemoveSelectLetter, tile);
    }

    public void DoSelectFinish()
    {
        var result = Data.DoSelectFinish();
        Messager.Dispatch(MessageCmd.ClearAllSelect);
        switch (result)
        {
            case SelectBoxResult.Answer:
                Messager.Dispatch(MessageCmd.TopRefresh, Data.TopState);
                CheckGameEnd();
                break;
            case SelectBoxResult.Extra:
                CollectExtra();
                break;
            case SelectBoxResult.RepeatExtra:
                OnRepeatExtra();
                break;
        }
    }

    public void DoUpdateDart(BoxData cell)
    {
        Data.UpdateDartBoxData(cell);
        CheckGameEnd();
    }

    public void DoUpdateChestBox(BoxData cell)
    {
        Data.UpdateChestBoxData(cell);
        CheckGameEnd();
    }

    public void DoCheckChestFind(BoxData cell) => Data.CheckFinishChest(cell);

    public void CheckGameEnd()
    {
        if (!Data.IsGameEnd && Data.CheckGameEnd())
            EndGameMode(finishPage);
    }

    /// <param name="toUIType">The finish page after a win, or the home page.</param>
    public void EndGameMode(UIType toUIType)
    {
        if (_isEnding)
            return;
        _isEnding = true;
        OnLogicPause(GameMgr.Inst.IsLogicPause);
        Messager.Dispatch(EndMessage);
        if (toUIType == finishPage)
            EndGame();
        else
            OnLeave();
    }

    /// <summary>Moves on to the finish page or home. The play page calls it once its animations are over.</summary>
    public virtual void DoEndModeUIDealWith(Action closeGamePage)
    {
        if (Data.IsGameEnd)
            CommonHandler.ShowInterstitial(() => GoOn(() => UIMgr.Inst.DelayOpenPage(finishPage, FinishPageDelay)));
        else
            GoOn(() => CommonHandler.OpenHomePage(inAnim: true, playPage));

        void GoOn(Action openNext)
        {
            closeGamePage();
            openNext();
            ClosePagesOnGameEnd();
        }
    }

    /// <summary>The board is set up or resumed, and its pages are about to open.</summary>
    protected virtual void OnBoardReady() { }

    protected virtual void OnRepeatExtra() { }

    /// <summary>The player has left the board unfinished.</summary>
    protected virtual void OnLeave() { }

    /// <summary>What a win changes, at the moment of the last reveal.</summary>
    protected abstract void EndGame();

    static void CollectExtra()
    {
        CommonDataMgr.Inst.UpdateExtraCollectCount();
        Messager.Dispatch(MessageCmd.UpdateExtraView);
        if (!GuideDataMgr.Inst.HasShowExtraGuide)
            UIMgr.Inst.OpenPage(UIType.Extra);
        Messager.Dispatch(MessageCmd.ShowExtraPfx);
    }

    static void ClosePagesOnGameEnd()
    {
        UIMgr.Inst.ClosePage(UIType.Extra);
        UIMgr.Inst.ClosePage(UIType.RewardTv);
    }
}
