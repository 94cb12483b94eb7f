using Quillora.Game.Board.Dictionary;
using Quillora.Game.Board.Props;

namespace Quillora.Game.UI;

/// <summary>Makes the item views that pages share and pool, each under the given parent.</summary>
public static class GameViewFactory
{
    // The board

    // The dart and the dictionary
    public static DartItem CreateDartItem(Node parent) => parent.Add(new DartItem());
    public static DictionaryItem CreateDictionaryItem(Node parent) => parent.Add(new DictionaryItem());
    public static WordExplanation CreateExplanationItem(Node parent) => parent.Add(new WordExplanation());

    // The collections

    // Entrances on the home page

    // Entrances on the finish page

    // Butterflies and the album

    // The races

    // The level generator
}
