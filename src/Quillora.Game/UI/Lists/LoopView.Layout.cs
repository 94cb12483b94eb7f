namespace Quillora.Game.UI.Lists;

public abstract partial class LoopView
{
    /// <summary>The axis that the list runs along: 0 for x, 1 for y.</summary>
    protected abstract int Axis { get; }

    /// <summary>The point of the content that items are placed from.</summary>
    protected abstract Vector2 ItemAnchor { get; }

    /// <summary>From one item to the next.</summary>
    protected float Pitch => ItemSize[Axis] + ItemSpace;

    protected abstract Vector2 InternalCalculateContentSize();

    protected abstract Vector2 InternalGetItemPosition(int index);

    /// <summary>The item that comes first with the content at this position.</summary>
    protected abstract int InternalCalculateIndex(Vector2 position);

    /// <summary>The content's position with this item first.</summary>
    protected abstract Vector2 InternalCalculatePositionWithIndex(int index);

    /// <summary>Enough for the view, and one more if it ends well into an item, since scrolling then bares another.</summary>
    protected virtual int InternalCalculateViewItemCount()
    {
        float fitting = Extent[Axis] / Pitch;
        int count = (int)MathF.Ceiling(fitting);
        return fitting + 0.7f > count ? count + 1 : count;
    }

    /// <summary>Keeps the content from moving across the list.</summary>
    Vector2 InternalSetContentAnchoredPosition(Vector2 position) => Content.Position.WithElement(Axis, position[Axis]);

    /// <summary>The way back, along the list, that content at this position must go to leave no gap in the view.</summary>
    float InternalCalculateOffset(Vector2 position)
    {
        var view = Viewport.Bounds;

        // Content shorter than the view counts as filling it.
        float length = Math.Max(Content.Extent[Axis], view.Size[Axis]);
        float min = (Content.LocalPosition - Content.Position + position)[Axis] - length * Content.Pivot[Axis];
        float offset = Math.Min(view.Min[Axis] - min, 0) + Math.Max(view.Max[Axis] - (min + length), 0);
        return Math.Abs(offset) < 0.01f ? 0 : offset;
    }
}
