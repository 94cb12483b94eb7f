/*
 * Sizes a box to its message, plays one timed sequence and then recycles itself. PfxMgr keeps the
 * toast on show in ToastPfxEx, set on entering and cleared on leaving, and uses it to end a
 * running toast before showing the next.
 */
namespace Quillora.Game.Effects;

/// <summary>The toast line: it pops, holds for a second, then rises and fades.</summary>
public sealed class ToastPfx : MessagePfx
{
    const float WidestText = 780;

    static readonly Vector2 Padding = new(96, 56);

    readonly Box _backing = new Box("Backing", Theme.Ink.WithAlpha(0.93f), 52).Outlined(Theme.Gold, 3);
    PfxInfo? _pfxInfo;

    public ToastPfx() : base(new Label("Text", Font.Bold, 42, Color.White) { Wraps = true }.Sized(WidestText, 0)) =>
        this.Holding(_backing, Text);

    public override void OnEnter(PfxInfo info)
    {
        // The text must be set first, because the backing is measured from it.
        base.OnEnter(info);
        (_pfxInfo, PfxMgr.Inst.ToastPfxEx, _backing.Size) = (info, this, Text.TextSize + Padding);
        new Sequence(this)
            .Append(this.ScaleTo(1.2f, 0.1f))
            .Append(this.ScaleTo(1, 0.15f))
            .Wait(1)
            .Append(this.MoveYTo(400, 0.35f))
            .Join(this.FadeTo(0, 0.25f))
            .OnComplete(ClearToast);
    }

    public override void OnExit() => PfxMgr.Inst.ToastPfxEx = null;

    public void ClearToast()
    {
        // Nothing can be recycled before the first OnEnter has stored a request.
        if (_pfxInfo != null)
            PfxMgr.Inst.RecyclePfx(_pfxInfo);
    }
}
