/*
 * Draws one marker on the chrysalis bar, with its picture and a badge for its count.
 * ButterflyChrysalisProgress makes one for each mark and later tells it whether its chrysalis has
 * hatched.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A tier's chrysalis on the bar, over the count that hatches it.</summary>
public sealed class ButterFlyChrysalisLevel : Node
{
    readonly int _tier;
    readonly Box _disc;
    readonly Picture _image;

    public ButterFlyChrysalisLevel(int tier, int mark) : base("ChrysalisLevel")
    {
        _tier = tier;
        _disc = Add(new Box("Disc", Theme.Paper, Box.Round).Outlined(Theme.Gold, 6).Shadowed(Theme.SoftShadow).Sized(116));
        // No sprite is set here; it comes from SetChrysalisState, which must run first.
        _image = Add(new Picture("Chrysalis").Sized(92).At(0, 3));
        Add(Theme.Badge("Count", Theme.Royal, out var count, width: 76).At(0, -72));
        count.Text = $"{mark}";
    }

    public void SetChrysalisState(bool isCollect) => (_image.Sprite, _disc.Color) =
        isCollect ? (ButterflyArt.SplitChrysalis(_tier), Theme.Ink) : (ButterflyArt.Chrysalis(_tier), Theme.Paper);
}
