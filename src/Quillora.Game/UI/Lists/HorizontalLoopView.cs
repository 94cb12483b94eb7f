/*
 * Lays items in one row and turns scroll positions into indices and back; the content hangs from
 * its left edge, so scrolling onward makes its x negative.
 */
namespace Quillora.Game.UI.Lists;

/// <summary>From left to right.</summary>
public class HorizontalLoopView : LoopView
{
    public HorizontalLoopView(string name) : base(name) =>
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);

    protected override int Axis => 0;

    protected override Vector2 ItemAnchor => Anchor.Left;

    protected override Vector2 InternalCalculateContentSize() => new(ItemOffset + Pitch * TotalCount, 0);

    protected override Vector2 InternalGetItemPosition(int index) => new(ItemOffset + ItemSize.X / 2 + Pitch * index, 0);

    /// <summary>
    /// Floor, not a bare cast, keeps positions before the first item negative: with Pitch 100 and
    /// ItemOffset 20, x = 50 gives -1, and x = -250 gives 2.
    /// </summary>
    protected override int InternalCalculateIndex(Vector2 position) => (int)MathF.Floor((-position.X - ItemOffset) / Pitch);

    protected override Vector2 InternalCalculatePositionWithIndex(int index) => new(-Pitch * index, 0);
}
