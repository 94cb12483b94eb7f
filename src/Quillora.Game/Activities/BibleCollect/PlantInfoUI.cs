/*
 * Lays out the plant card: a window with the plant's picture before a sky and lawn, the verse and
 * its reference below, and a tap hint under the window. The page fills in texts and sprite; plant
 * 0 is only the picture it is built with.
 */
namespace Quillora.Game.Activities.BibleCollect;

public sealed class PlantInfoUI : BaseUI
{
    public readonly Label TitleText, ReferrenceText, VerseText, TapText;
    public readonly Picture CollectPlants;
    /// <summary>
    /// Stretched over the whole page and added last, after the card, so that a tap on the card
    /// closes it too.
    /// </summary>
    public readonly Button CloseButton;

    public PlantInfoUI() => Content.Holding(
        new DialogWindow("Card", height: 1260, out TitleText)
        {
            new Box("Sky", Color.Hex(0xBFE3F2), Theme.CardRadius)
            {
                Theme.Icon("Light", "glow", 600),
                new Box("Lawn", Color.Hex(0x9CCB6B), Box.Round).FadingTo(Color.Hex(0x5E9E4A))
                    .Sized(1000, 260).At(Anchor.Bottom, 0, -40),
                (CollectPlants = Theme.Icon("CollectPlants", GardenArt.Plant(0), 570).At(0, 4)),
            }.FadingTo(Color.Hex(0xFFF1C9)).Clipped(Theme.CardRadius).Sized(780, 640).At(0, 210),
            (VerseText = Theme.Verse("Verse", 770, 330, size: 46).Tinted(Theme.Ink).At(0, -302)),
            new Box("Rule", Theme.Gold, Box.Round).Sized(120, 5).At(0, -500),
            (ReferrenceText = Theme.Caption("Referrence", 42).Tinted(Theme.Bronze).Sized(760, 60).At(0, -555)),
        }.At(0, 50),
        TapText = Theme.Title("Tap", Theme.ProseSize).At(0, -680),
        CloseButton = new Button("Close").Stretched());
}
