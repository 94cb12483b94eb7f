/*
 * Maps item indices to heights and back, so that the base class can lay out, scroll and recycle a
 * vertical list.
 */
namespace Quillora.Game.UI.Lists;

/// <summary>From top to bottom. Unlike its twin, it leaves <see cref="LoopView.ItemOffset"/> out of its length.</summary>
public class VerticalLoopView : LoopView
{
    public VerticalLoopView(string name) : base(name) =>
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);

    protected override int Axis => 1;

    protected override Vector2 ItemAnchor => Anchor.Top;

    protected override Vector2 InternalCalculateContentSize() => new(0, Pitch * TotalCount);

    protected override Vector2 InternalGetItemPosition(int index) => new(0, -Pitch * index - ItemSize.Y / 2 - ItemOffset);

    /// <summary>
    /// Floor, not a plain cast, tells a pull past the top from item 0: with Pitch 100 and no
    /// offset, 250 gives 2 and -50 gives -1.
    /// </summary>
    protected override int InternalCalculateIndex(Vector2 position) => (int)MathF.Floor((position.Y + ItemOffset) / Pitch);

    protected override Vector2 InternalCalculatePositionWithIndex(int index) => new(0, Pitch * index);
}
