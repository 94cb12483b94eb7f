namespace Quillora.Game.UI;

/// <summary>Small operations on nodes that the pages, the board and the guides share.</summary>
public static class ViewExtensions
{
    /// <summary>Lifts a node above a page's dim, or puts it back, which also drops any order that it had before.</summary>
    /// <param name="raycast">Whether it can still be tapped while lifted.</param>
    public static void Highlight(this Node? target, bool highlight, int uiLayer = (int)UILayer.Effect, bool raycast = true)
    {
        if (target == null)
            return;
        target.Order = highlight ? uiLayer : null;
        target.IgnoresPointer = highlight && !raycast;
    }

    public static void SetPositionXY(this Node target, float x, float y, bool isLocal = true, bool isAdd = false)
    {
        var position = new Vector2(x, y);
        if (isLocal)
            target.LocalPosition = isAdd ? target.LocalPosition + position : position;
        else
            target.WorldPosition = isAdd ? target.WorldPosition + position : position;
    }

    public static void SetPositionY(this Node target, float y, bool isLocal = false, bool isAdd = false) =>
        target.SetPositionXY(isAdd ? 0 : (isLocal ? target.LocalPosition : target.WorldPosition).X, y, isLocal, isAdd);

    /// <summary>The alpha of its own colour, which its children do not share.</summary>
    public static void SetAlpha(this Graphic image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    /// <summary>Unlike an alpha of 0, it also forgets the tint.</summary>
    public static void SetAlphaZero(this Graphic image) => image.Color = Color.White.WithAlpha(0);

    /// <returns>The origin for a point that is not finite, as a broken touch's may be.</returns>
    public static Vector2 ScreenToWorldPointExt(this Vector2 pointPosition) =>
        float.IsFinite(pointPosition.X) && float.IsFinite(pointPosition.Y) ? Canvas.ScreenToWorld(pointPosition) : Vector2.Zero;

    /// <summary>Whether the input lock, or a node other than the target, would take a press at this screen point.</summary>
    public static bool IsPointerOverTargetUIObject(this Node target, Vector2 position) =>
        !Pointer.Enabled || (Pointer.HitAt(position) is { } hit && hit != target);

    /// <summary>Its rectangle in the world, taken to be centred on its position.</summary>
    public static Rect WordRect(this Node node) =>
        Rect.Around(node.WorldPosition, node.Extent * Vector2.Abs(node.TotalScale) / Canvas.UnitsPerWorldUnit);

    /// <summary>Whether a point lies in the node's rectangle, enlarged so that a near miss still counts.</summary>
    public static bool InRect(this Node node, Vector2 position, bool worldSpace = false, float rectScale = 1.2f)
    {
        var rect = node.WordRect();
        return Rect.Around(rect.Centre, rect.Size * rectScale).Contains(worldSpace ? position : position.ScreenToWorldPointExt());
    }
}
