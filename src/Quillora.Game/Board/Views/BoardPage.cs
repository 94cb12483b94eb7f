using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Board.Views;

/// <summary>
/// The page of either board: it builds the views and holds the end until their animations are over (here), and acts out
/// the verdicts and the props. The views outlive a closing, and are rebuilt only when the data says so.
/// </summary>
public abstract partial class BoardPage : GamePage
{
    const float InOutTime = 0.7f, WinWaitTime = 1.5f;

    float _waitTime;
    bool _needGameEnd;

    public BoardUI Ui => (BoardUI)Node;

    public abstract PlayMgr Mgr { get; }

    /// <summary>Something is still being acted out, and neither the end nor the back key may cut it short.</summary>
    public bool IsWaiting => _needGameEnd || _waitTime > 0;

    protected PlayDateMgr Data => Mgr.Data;

    /// <summary>Of the found cells, the selected tiles, the line and the bubble.</summary>
    protected abstract Color SectionColor { get; }

    /// <summary>What the top bar shows between the win and the finish page.</summary>
    protected abstract TopState WonTopState { get; }

    public BoxView? GetBoxView(BoxData? cell) => Ui.Gird.GetBoxView(cell);

    public LetterView? GetLetterView(LetterData letter) => Ui.Panel.Wheel.LetterViews.GetValueOrDefault(letter);

    public PanelView GetPanelView() => Ui.Panel;

    public override void OnUpdate()
    {
        _waitTime -= Clock.Delta;
        if (_waitTime > 0 || !_needGameEnd)
            return;
        _needGameEnd = false;
        Messager.Dispatch(MessageCmd.TopRefresh, WonTopState);
        SoundMgr.Inst.PlaySound(AudioIndex.GameWin);
        Mgr.DoEndModeUIDealWith(CloseGamePage);
    }

    public override bool OnBack()
    {
        if (!CanBack || IsPlaying || !IsOpening || IsWaiting)
            return false;
        Mgr.EndGameMode(UIType.Home);
        return true;
    }

    public override void OnReveal()
    {
        AdMgr.Inst.ShowBanner();
        Messager.Dispatch(MessageCmd.TopRefresh, Data.TopState);
    }

    protected override void Init()
    {
        (CanPlaySound, CanClickBack) = (false, false);
        Ui.Panel.Init(Data, Mgr);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CommonHandler.DoSetCurrentScr(Mgr.Screen);
        (_needGameEnd, _waitTime) = (false, 0);
        SoundMgr.Inst.PlaySound(AudioIndex.GameStart);
        SoundMgr.Inst.PlayMusic(AudioIndex.Cross);
        Ui.Panel.Prepare(SectionColor);
        Ui.Panel.WordLink.Prepare(SectionColor, Data, Ui.Gird);
        Messager.Dispatch(MessageCmd.TopRefresh, Data.TopState);

        if (Data.NeedRefreshView || Ui.Gird.BoxViews.Count == 0)
            StarGame();
        GetBoxView(Data.ChestBoxData)?.BeginAni();
        Ui.Panel.SetPlaying(true);
        Ui.Panel.SetLineWidth(Ui.Panel.Wheel.LetterViews.Values.FirstOrDefault()?.TileScale ?? 1);
    }

    protected override void AddEvent()
    {
        Listen(Mgr.EndMessage, EndGameMode);
        Listen(MessageCmd.AddWaitTime, AddWaitTime);
        Publish(PlayDefine.CenterPos, Ui.Gird);
        AddVerdictEvents();
        AddPropEvents();
        Ui.Panel.AddEvent(this);
        Ui.Panel.WordLink.AddEvent(this);
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.Panel.EnterAnim();
        foreach (var view in Ui.Gird.BoxViews.Values)
            view.EnterAnim();
        After(InOutTime, callback);
    }

    protected override void PlayOutAnimation(Action callback)
    {
        SoundMgr.Inst.PlaySound(AudioIndex.UIHide);
        Ui.Panel.ExitAnim();
        foreach (var view in Ui.Gird.BoxViews.Values)
            view.ExitAnim();
        After(InOutTime, callback);
    }

    protected override void Clear() => GetBoxView(Data.ChestBoxData)?.StopAni();

    /// <summary>Builds the cells and the tiles anew.</summary>
    protected virtual void StarGame()
    {
        Ui.Gird.GenerateBox(Data.GridData, SectionColor);
        Ui.Panel.Wheel.GenerateLetter(Data.PanelData.Letters, SectionColor);
        Data.UpdateNeedRefreshView(false);
    }

    /// <summary>The mode has ended, won or left.</summary>
    void EndGameMode()
    {
        Ui.Panel.SetPlaying(false);
        _needGameEnd = Data.IsGameEnd;
        if (!_needGameEnd)
        {
            Mgr.DoEndModeUIDealWith(CloseGamePage);
            return;
        }

        // A shop opened now would stay over the finish page, which gives the top bar back.
        Messager.Dispatch(MessageCmd.TopClick, false);
        AddWaitTime(WinWaitTime);
    }

    protected virtual void CloseGamePage()
    {
        UIMgr.Inst.ClosePage(UIType.Props);
        Messager.Dispatch(MessageCmd.CloseDartPage);
        CloseUI();
    }

    /// <summary>Holds the end and the back key for at least this long.</summary>
    protected void AddWaitTime(float time) => _waitTime = Math.Max(_waitTime, time);
}
