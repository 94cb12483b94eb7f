/*
 * Acts out the props on the board. The messages of the prop buttons arrive here, and UseProp asks
 * PropsHandler whether the prop may act, charges for it and returns the cells it revealed. Shuffle
 * and firework go through UseProp at once, while the dart opens its own page first and is charged
 * in UseDart, when DartUseTrue brings the picked cell. The views catch up with the data as the
 * effects reach them, and AddWaitTime holds back the end of the game meanwhile.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Props;
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Views;

public abstract partial class BoardPage
{
    // A firework's tail takes a second over this many world units, and never longer.
    const float MaxDistance = 5;
    const float RocketTime = 0.8f, TailDelay = 0.95f;

    /// <summary>Lets a prop act and charges for it.</summary>
    /// <returns>The cells that it revealed; null if the board is finished or the prop cannot be paid for.</returns>
    protected List<BoxData>? UseProp(PropsType type)
    {
        if (Data.IsGameEnd || PropsHandler.DoClickProp(type) is not { ResultType: UsePropResultType.Success } click)
            return null;
        PropsHandler.DoUseProp(type, click.CurRemainAnswers);
        // Callers read null as a refusal, so a prop that acted without naming any cells must
        // return an empty list or its effect would be skipped.
        return click.ResultBoxData ?? [];
    }

    void AddPropEvents()
    {
        Listen(MessageCmd.ClickShuffle, OnClickShuffleBtn);
        Listen(MessageCmd.ClickFirework, OnClickFireworkBtn);
        Listen(MessageCmd.ClickDart, OnClickDartBtn);
        Listen(MessageCmd.DartUseTrue, UseDart);
    }

    void OnClickShuffleBtn()
    {
        if (UseProp(PropsType.Shuffle) != null)
            Ui.Panel.Wheel.Shuffle();
    }

    void OnClickFireworkBtn()
    {
        if (UseProp(PropsType.Firework) is not { } cells)
            return;
        var burst = Ui.FireworkEnd.WorldPosition;
        PfxMgr.Inst.Show(PfxType.FireworksProps, Ui.FireworkStart.WorldPosition, burst);
        PfxMgr.Inst.Show(PfxType.FireworksFixedColorExplode, burst);
        SoundMgr.Inst.PlaySound(AudioIndex.FireworkLaunch);
        SoundMgr.Inst.PlaySound(AudioIndex.FireworkExplode, RocketTime);
        CommonHandler.Vibration(AmplitudeType.Medium);
        foreach (var view in cells.Select(GetBoxView).OfType<BoxView>())
            RainOn(view, burst);
    }

    void RainOn(BoxView view, Vector2 burst)
    {
        // At 2.5 units the tail flies for 0.5 s, lands at 1.45 s and the cell turns at 1.55 s. At
        // 10 units the flight is cut to 1 s, and below 1.5 units it is held at 0.3 s.
        float flight = Math.Clamp(Vector2.Distance(burst, view.WorldPosition) / MaxDistance, 0.3f, 1);
        float landing = TailDelay + flight, reveal = landing + 0.1f;
        PfxMgr.Inst.Show(
            PfxType.FireworksTail, burst, view.WorldPosition, duration: flight, delay: TailDelay, delayDestroy: 0.2f);
        PfxMgr.Inst.Show(PfxType.FireworksRandomColorExplode, view.WorldPosition, duration: 3, delay: landing);
        view.DelayUpdateState(reveal, isAnim: true);
        CommonHandler.DelayVibration(this, AmplitudeType.Medium, reveal);
        SoundMgr.Inst.PlaySound(AudioIndex.FireworkReveal, reveal);
        // AddWaitTime keeps the longest wait, so with several cells the farthest one decides.
        AddWaitTime(landing + 0.8f);
    }

    // The dart is charged only once a cell has been picked.
    void OnClickDartBtn()
    {
        if (!Data.IsGameEnd && PropsHandler.DoClickProp(PropsType.Dart).ResultType == UsePropResultType.Success)
            UIMgr.Inst.OpenPage(UIType.Dart, Ui.Gird.BoxViews);
    }

    void UseDart(BoxData cell, int remainingAnswers)
    {
        PropsHandler.DoUseProp(PropsType.Dart, remainingAnswers);
        if (GetBoxView(cell) is not { } view)
            return;
        CommonHandler.Vibration(AmplitudeType.Medium);
        CommonHandler.DelayVibration(this, AmplitudeType.Heavy, 0.2f);
        PfxMgr.Inst.Show(PfxType.DartEffect, view.WorldPosition, originScale: view.CellScale, targetScale: view.CellScale);
        AddWaitTime(1);
        view.UpdateState(isAnim: true);
        UIMgr.Inst.ClosePage(UIType.Dart);
        SoundMgr.Inst.PlaySound(AudioIndex.DratEffect);
    }
}
