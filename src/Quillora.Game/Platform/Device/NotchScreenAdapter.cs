namespace Quillora.Game.Platform.Device;

/// <summary>Lowers the top edge of its node by the height of the screen's notch, if there is one.</summary>
public sealed class NotchScreenAdapter : Component
{
    float _authoredTop;

    /// <summary>From the upper anchor to the top edge.</summary>
    float Top => Node.Y + Node.Size.Y * (1 - Node.Pivot.Y);

    public void UpdateLayout()
    {
        if (!DeviceDefine.IsNotchScreen())
            return;
        // The screen that the game sees is the canvas, so one of its pixels is one unit.
        float rise = _authoredTop - DeviceDefine.GetNotchHeight() - Top;
        Node.Height += rise;
        Node.Y += rise * Node.Pivot.Y;
    }

    protected override void Created()
    {
        _authoredTop = Top;
        UpdateLayout();
    }
}
