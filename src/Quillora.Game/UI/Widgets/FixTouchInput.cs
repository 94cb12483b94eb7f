namespace Quillora.Game.UI.Widgets;

/// <summary>Keeps broken touches, those whose position is not a number, from ever reaching a node.</summary>
public sealed class FixTouchInput : Component
{
    protected override void Created() => Pointer.Accepts = static point => !float.IsNaN(point.X) && !float.IsNaN(point.Y);
}
