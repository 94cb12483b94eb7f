namespace Quillora.Game.UI;

/// <summary>Makes the item views that pages share and pool, each under the given parent.</summary>
public static class GameViewFactory
{
    // The board

    // The dart and the dictionary

    // The collections

    // Entrances on the home page

    // Entrances on the finish page

    // Butterflies and the album

    // The races

    // The level generator
}
