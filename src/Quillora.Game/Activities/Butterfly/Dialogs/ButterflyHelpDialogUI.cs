/*
 * Fills the shared how-to-play layout with chrysalis art and three butterflies.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

public sealed class ButterflyHelpDialogUI() : HowToPlayUI(
    Word(ButterflyArt.Chrysalis(0)),
    Bar(ButterflyArt.Chrysalis(1), ButterflyArt.Emblem),
    new Node("Collection") { Specimen(1, -1), Specimen(9, 0), Specimen(4, 1) })
{
    // Side -1 gives x -215 and a turn of 14; side 1 mirrors it.
    static ButterflyHatchItem Specimen(int index, int side) =>
        new ButterflyHatchItem(index).Scaled(0.48f).At(side * 215, -8).Turned(side * -14);
}
