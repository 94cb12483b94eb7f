/*
 * Runs one butterfly through waiting, appearing, resting and being caught, mostly in answer to
 * messages. The two-argument OnEnter ties it to a cell, schedules its appearance and subscribes;
 * ShowButterFLy brings it in, either after the wait or earlier on a message. CollectButterfly
 * flies it to the star bar and announces the catch. Both a catch and a cancelled puzzle end in
 * HideButterfly, which unsubscribes through OnExit and then recycles the instance. _isShow keeps
 * the competing triggers from showing it twice.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Views;
using Quillora.Game.Modes.Daily;

namespace Quillora.Game.Effects;

/// <summary>The daily puzzle's butterfly. It sits on a cell until that is found, then flies to the star bar.</summary>
public sealed class ButterflyPfx : PfxBehaviour
{
    const float AnimTime = 1, AppearTime = 0.3f;

    /// <summary>
    /// Offset from the cell at which the inner node starts; it glides from there to zero while the
    /// effect itself stays on the cell.
    /// </summary>
    static readonly Vector2 AppearPos = new(90, -150);
    static readonly Color[] Colors =
        [new(1, 0.4f, 1), new(0.3f, 0.49f, 1), new(0.86f, 1, 0.16f), new(1, 1, 0.3f), new(1, 0.28f, 0.3f)];

    readonly Picture _left = Wing("Left"), _right = Wing("Right");
    readonly Node _butterfly;
    readonly ClipPlayer _animator;
    PfxInfo? _pfxInfo;
    BoxData? _boxData;
    Routine? _appearance;
    /// <summary>
    /// True from the appearance onwards, and also after OnExit, so that a late show request does
    /// nothing until the next OnEnter clears it.
    /// </summary>
    bool _isShow;

    public ButterflyPfx()
    {
        _butterfly = Add(new Node("Butterfly") { _left, _right, new Picture("Body", Sparks.Sprite("butterfly_body")) });
        _animator = Attach(new ClipPlayer(
            new Clip("ButterFlyStop", 2.4f, loops: true)
                .Track(Spread, (0, 1), (0.3f, 0.45f), (0.6f, 1), (0.85f, 0.6f), (1.2f, 1)),
            new Clip("ButterFlyFly", 0.22f, loops: true).Track(Spread, (0, 1), (0.11f, 0.25f), (0.22f, 1))));
        Spread(1);
    }

    /// <param name="info">Its first argument is the number caught today, its second the cell's view.</param>
    public void OnEnter(PfxInfo info, float waitSeconds)
    {
        var cell = (BoxView)info.Arg1!;
        (_boxData, _pfxInfo, _isShow, Active) = (cell.BoxData, info, false, false);
        // The cell may have moved during the wait, so its position is read again, unless a message
        // has already shown the butterfly; in that case the call below returns at once.
        _appearance = cell.After(waitSeconds, () =>
        {
            if (!_isShow)
                WorldPosition = cell.WorldPosition;
            ShowButterFLy();
        });
        SetColor(info.Arg0);
        this.Scaled(cell.CellScale);
        WorldPosition = cell.WorldPosition;

        // Each subscription here needs its match in OnExit, or a pooled instance would go on
        // answering messages.
        Messager.Add(MessageCmd.FinishButterFly, CollectButterfly);
        Messager.Add(MessageCmd.EndDailyGameMode, EndGameMode);
        Messager.Add(MessageCmd.HideButterFly, HideButterfly);
        Messager.Add(MessageCmd.ButterFlyShow, ShowButterFLy);
        Messager.Add(MessageCmd.HighlightButterfly, Highlight);
    }

    public override void OnExit()
    {
        // This instance goes back to the pool, and must not be woken by its last cell once it sits on another.
        _appearance?.Stop();
        _butterfly.KillTweens();
        (Alpha, _isShow) = (0, true);

        Messager.Remove(MessageCmd.FinishButterFly, CollectButterfly);
        Messager.Remove(MessageCmd.EndDailyGameMode, EndGameMode);
        Messager.Remove(MessageCmd.HideButterFly, HideButterfly);
        Messager.Remove(MessageCmd.ButterFlyShow, ShowButterFLy);
        Messager.Remove(MessageCmd.HighlightButterfly, Highlight);
    }

    /// <summary>
    /// Speed 0 freezes the wings in their current pose without ending the clip.
    /// </summary>
    public void SetAni(bool flag) => _animator.Speed = flag ? 1 : 0;

    static Picture Wing(string name) => new Picture(name, Sparks.Sprite("butterfly_wing")).Pivoted(Anchor.Right);

    /// <summary>
    /// The colours repeat after the fifth: a count of 7 gives index 2, the same as a count of 2.
    /// </summary>
    void SetColor(int count) => _left.Color = _right.Color = Colors[count % Colors.Length];

    /// <summary>
    /// Both wings hinge on their right edge, and the negative scale mirrors the second one to the
    /// other side. At 0.25 each is drawn at a quarter of its width, which looks like a fold.
    /// </summary>
    void Spread(float open) => (_left.Scale, _right.Scale) = (new Vector2(open, 1), new Vector2(-open, 1));

    void ShowButterFLy()
    {
        if (_isShow)
            return;
        (Active, _isShow, Rotation, Alpha, _butterfly.Position) = (true, true, 30, 0, AppearPos);
        Animate("ButterFlyFly");
        this.FadeTo(1, AppearTime);
        _butterfly.MoveTo(Vector2.Zero, AppearTime).OnComplete(() =>
        {
            Rotation = 0;
            Animate("ButterFlyStop");
        });
    }

    void Animate(string state)
    {
        SetAni(true);
        _animator.Play(state);
    }

    void Highlight(bool flag) => MoveUnder(flag ? UIMgr.Inst.GetLayerTransform(UILayer.Effect) : _pfxInfo!.Parent, inPlace: true);

    // A catch that is in flight when the puzzle ends is left to finish.
    void EndGameMode()
    {
        if (!DailyDataMgr.Inst.IsGameEnd)
            HideButterfly();
    }

    void HideButterfly()
    {
        // RecyclePfx calls OnExit only for shows it has recorded as looping, so the unsubscribing
        // is done here first.
        OnExit();
        PfxMgr.Inst.RecyclePfx(_pfxInfo!);
    }

    void CollectButterfly(BoxData cell)
    {
        // The message reaches every subscribed butterfly, and only the one on the found cell
        // reacts. Clearing _boxData below keeps a repeat for that cell from starting a second
        // flight.
        if (cell != _boxData)
            return;
        // Ends an entry glide that may still be running, since its completion would set the
        // resting clip and rotation in mid-flight. Setting _isShow also covers a catch before the
        // appearance: the delayed show then does nothing.
        _butterfly.KillTweens();
        (_boxData, Active, _isShow, Alpha, Rotation, _butterfly.Position) = (null, true, true, 1, 30, Vector2.Zero);
        Animate("ButterFlyFly");

        var start = WorldPosition;
        // Without a registered target the butterfly stays where it is, but still goes through
        // FlyLeft, so the catch is announced and the instance recycled.
        var target = UIMgr.Inst.QueryTransform(NamedPosition.ButterflyPos)?.WorldPosition ?? start;
        PfxMgr.Inst.Show(PfxType.ButterflyAway, start, originScale: Scale.X);
        var flight = target.X > start.X ? FlyRight(start, target) : FlyLeft(target);
        flight.Wait(0.2f).OnComplete(HideButterfly);
    }

    Sequence FlyRight(Vector2 start, Vector2 target)
    {
        // Two legs of 0.5 seconds meet at the midpoint. On the second, X accelerates while Y stays
        // linear, which bends the path, and the tilt goes from 30 to -20 and then to 0.
        const float Half = AnimTime / 2;
        var middle = (start + target) / 2;
        return new Sequence(this)
            .Append(this.FlyXTo(middle.X, Half)).Join(this.FlyYTo(middle.Y, Half, Ease.Linear))
            .Join(this.TurnTo(-20, Half))
            .Append(this.FlyXTo(target.X, Half, Ease.InQuad)).Join(this.FlyYTo(target.Y, Half, Ease.Linear))
            .Join(this.TurnTo(0, Half))
            .Call(() => Messager.Dispatch(MessageCmd.ButterFlyShow))
            .Call(() => Messager.Dispatch(MessageCmd.CollectButterFly));
    }

    /// <summary>
    /// Holds for 0.5 seconds and then flies for 1, with two half-second turns filling the flight;
    /// the messages go out at 1.5 seconds, and the caller's wait adds 0.2 before recycling.
    /// </summary>
    Sequence FlyLeft(Vector2 target) => new Sequence(this)
        .Wait(0.5f)
        .Append(this.FlyXTo(target.X, AnimTime))
        .Join(this.FlyYTo(target.Y, AnimTime, Ease.OutCubic))
        .Join(this.TurnTo(20, AnimTime / 2).Then().TurnTo(30, AnimTime / 2))
        .Call(() => Messager.Dispatch(MessageCmd.CollectButterFly))
        .Call(() => Messager.Dispatch(MessageCmd.ButterFlyShow));
}
