namespace Quillora.Game.App.Utilities;

/// <summary>Waits for routines to share. "Dot" is the decimal point: <see cref="WFSDot5x"/> is half a second.</summary>
public static class CycleUtils
{
    /// <summary>Until this frame is over.</summary>
    public static readonly Wait EndOfFrame = new(0);

    public static readonly Wait
        WFSDot01x = new(0.01f), WFSDot05x = new(0.05f),
        WFSDot1x = new(0.1f), WFSDot2x = new(0.2f), WFSDot3x = new(0.3f), WFSDot4x = new(0.4f), WFSDot5x = new(0.5f),
        WFSDot6x = new(0.6f), WFSDot7x = new(0.7f), WFSDot8x = new(0.8f), WFSDot9x = new(0.9f),
        WFS1x = new(1), WFS2x = new(2), WFS3x = new(3), WFS4x = new(4), WFS5x = new(5),
        WFS6x = new(6), WFS7x = new(7), WFS8x = new(8), WFS9x = new(9), WFS10x = new(10), WFS28x = new(28);
}
