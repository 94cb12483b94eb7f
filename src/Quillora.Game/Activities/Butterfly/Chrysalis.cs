/*
 * Shows a chrysalis icon that pops up with a wobble. SetChrysalisInfo picks the sprite for the
 * tier now being gathered, then plays the clip.
 */
namespace Quillora.Game.Activities.Butterfly;

/// <summary>The chrysalis that waits in a cell of the grid.</summary>
public sealed class Chrysalis : Node
{
    const string Appear = "ChrysalisAppear";

    readonly ChrysalisIcon _icon;
    readonly ClipPlayer _animator;

    public Chrysalis(float size = 160) : base(nameof(Chrysalis))
    {
        _icon = Add(new ChrysalisIcon("Icon", size));
        // The icon is full size at 0.35 s, while the wobble runs on to 0.7 s.
        _animator = Attach(new ClipPlayer(new Clip(Appear, 0.7f)
            .Scale(_icon, (0, 0), (0.35f, 1, Ease.OutBack))
            .Rotation(_icon, (0.1f, 0), (0.3f, 12), (0.5f, -7), (0.7f, 0))));
    }

    public void SetChrysalisInfo()
    {
        _icon.SetChrysalisIcon(ButterflyDataMgr.Inst.GetCollectChrysalisLevel(isOld: false));
        _animator.Play(Appear);
    }
}
