/*
 * Drives the daily board on top of what BoardPage does. Prepare puts a butterfly on the cell that
 * StageData holds, and later GenerateButterFly messages place further ones through the same
 * method. Each butterfly made replaces the one in _butterflyPfx, which is the one that Prepare and
 * Clear switch on and off. Catches and hints add wait time so that their effects can play.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Views;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Daily.Play;

/// <summary>The board of the daily puzzle, in the month's colour and with the butterfly on one of its cells.</summary>
public sealed class DailyPage : BoardPage
{
    const float FirstButterflyWait = 1, CatchWait = 1.5f, StarWait = 2.5f;

    ButterflyPfx? _butterflyPfx;

    public override DailyMgr Mgr => DailyMgr.Inst;

    /// <summary>
    /// BackgroundPage fixes this month at its first showing, so the colour keeps to the home
    /// picture even if the month turns during the run.
    /// </summary>
    protected override Color SectionColor => ConfigMgr.Inst.GetMontColorInfo(UIMgr.Inst.BgMonthIndex);

    protected override TopState WonTopState => TopState.OnlyShop;

    StageData Day => Mgr.Data.StageData;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        // StageData saves only the cell's key, so the cell is null here until
        // UpdateButterFlyBoxData has been called in this run.
        GenerateButterFly(Day.ButterflyBoxData, FirstButterflyWait);
        _butterflyPfx?.SetAni(true);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen(MessageCmd.GenerateButterFly, GenerateButterFly);
        Listen(MessageCmd.FinishButterFly,
            _ => AddWaitTime(Day.CurrentStarButterFlyCount(Data.GridData.GetWords().Count) == 0 ? StarWait : CatchWait));
        Listen(MessageCmd.ClickHint, OnClickHintBtn);
    }

    protected override void Clear()
    {
        base.Clear();
        _butterflyPfx?.SetAni(false);
    }

    protected override void StarGame()
    {
        base.StarGame();
        Mgr.RequestImage(DailyMgr.CurrentImage);
    }

    protected override void CloseGamePage()
    {
        Messager.Dispatch(MessageCmd.HideButterFly);
        base.CloseGamePage();
    }

    void GenerateButterFly(BoxData? cell, float waitSeconds)
    {
        // Without a view, or once the game has ended, _butterflyPfx keeps its earlier value.
        if (Data.IsGameEnd || GetBoxView(cell) is not { } view)
            return;
        var info = new PfxInfo(PfxType.Butterfly)
        {
            Arg0 = Day.ButterflyCount,
            Arg1 = view,
            Parent = UIMgr.Inst.GetLayerTransform(UILayer.PlayEffect),
        };
        _butterflyPfx = PfxMgr.Inst.CreatePfx(info) as ButterflyPfx;
        _butterflyPfx?.OnEnter(info, waitSeconds);
    }

    void OnClickHintBtn()
    {
        if (UseProp(PropsType.Hint) is not { } cells)
            return;
        SoundMgr.Inst.PlaySound(AudioIndex.Hint);
        if (GetBoxView(cells.FirstOrDefault()) is not { } view)
            return;
        AddWaitTime(1);
        if (UIMgr.Inst.QueryTransform(NamedPosition.HintTrans) is not { } button)
            return;
        // The view is updated in the callback, so the cell changes when the flight from the button
        // ends and not at the tap.
        PfxMgr.Inst.Show(PfxType.HintEffect3, button.WorldPosition, view.WorldPosition, onFinish: _ =>
        {
            view.UpdateState(isAnim: true);
            CommonHandler.Vibration(AmplitudeType.Heavy);
        });
    }
}
