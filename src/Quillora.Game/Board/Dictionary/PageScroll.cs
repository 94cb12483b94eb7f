/*
 * Settles at the start of a drag who gets it, the carousel around this list or the rows, and keeps
 * that choice in one field for the later drag calls.
 */
namespace Quillora.Game.Board.Dictionary;

/// <summary>Scrolls a page's rows up and down, and hands sideways drags on to the carousel that it lies in.</summary>
public sealed class PageScroll() : ScrollArea("ScrollView", new Column("Explanations", spacing: 22)), IDragTarget, IWheelTarget
{
    LoopView? _turning;

    LoopView? Carousel
    {
        get
        {
            // The walk ends at the root with null, so a list outside a carousel scrolls its own
            // rows whatever the direction.
            var above = Parent;
            while (above is not (null or LoopView))
                above = above.Parent;
            return above as LoopView;
        }
    }

    void IDragTarget.OnDragBegin(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // A move of (12, 5) since the press turns the carousel; (5, 12), or a tie such as (8, 8),
        // scrolls the rows.
        _turning = way.X > way.Y ? Carousel : null;
        if (_turning != null)
            _turning.OnDragBegin(pointer);
        else
            OnDragBegin(pointer);
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        _turning?.OnDrag(pointer);
        OnDrag(pointer);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        _turning?.OnDragEnd(pointer);
        OnDragEnd(pointer);
    }

    void IWheelTarget.OnWheel(float notches)
    {
        if (MaxOffset > 0)
            OnWheel(notches);
        else
            Carousel?.OnWheel(notches);
    }
}
