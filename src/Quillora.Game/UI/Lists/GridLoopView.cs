namespace Quillora.Game.UI.Lists;

/// <summary>From top to bottom, in rows of centred columns.</summary>
public abstract class GridLoopView(string name, int columns) : VerticalLoopView(name)
{
    public int RowMaxNum => columns;

    /// <summary>The place before the first in view, but never so late that the nodes would run past the last place.</summary>
    protected override int FirstIndexToFill => Math.Clamp(CurrentIndex - 1, 0, TotalCount - ViewItemCount);

    /// <summary>Scrolls to the first row that begins at or after this place.</summary>
    public void SetCurIndex(int index)
    {
        StopMotion();
        SetContentAnchoredPosition(InternalCalculatePositionWithIndex(ClampToPlaces(index)));
    }

    protected override void UpdateItemList()
    {
        if (ItemList is [var first, ..])
            Recycle(FirstIndexToFill - first.Index);
    }

    protected override Vector2 InternalCalculateContentSize() => new(0, Pitch * RowsFor(TotalCount));

    protected override Vector2 InternalGetItemPosition(int index) =>
        base.InternalGetItemPosition(index / columns)
            with { X = (index % columns - (columns - 1) / 2f) * (ItemSize.X + ItemSpace) };

    protected override int InternalCalculateIndex(Vector2 position) =>
        ClampToPlaces(base.InternalCalculateIndex(position) * columns);

    protected override Vector2 InternalCalculatePositionWithIndex(int index) => new(0, Pitch * RowsFor(index));

    int RowsFor(int places) => (places + columns - 1) / columns;

    int ClampToPlaces(int index) => Math.Max(0, Math.Min(index, TotalCount - 1));
}
