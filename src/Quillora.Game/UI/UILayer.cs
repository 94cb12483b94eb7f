namespace Quillora.Game.UI;

/// <summary>Where a page is drawn. The value is the drawing order: higher is in front.</summary>
public enum UILayer
{
    Background = 0,
    Play1 = 1000,
    Play2 = 2000,
    Play3 = 3000,
    PlayEffect = 4000,
    PlayEffect2 = 4500,
    PlayOverlay1 = 4800,
    PlayOverlay2 = 5000,
    Dialog = 5500,
    Effect = 6000,
    DialogHigh = 7000,
    DialogEffect = 7500,
    HeightEffect = 8000,
}
