/*
 * Fills the three parts of the how-to-play view with the garden's Bible and plant pictures.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.BibleCollect;

public sealed class BibleCollectGuideUI() : HowToPlayUI(
    Word(GardenArt.Bible),
    Bar(GardenArt.OpenBible, GardenArt.Plant(0)),
    Collection(GardenArt.Plant(2), GardenArt.Plant(6), GardenArt.Plant(1)));
