using System.Text.Json.Nodes;
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Views;

namespace Quillora.Driver.Playing;

/// <summary>Swipes on whichever board is open. Each word is left to play out, so a script can go straight on.</summary>
public sealed class BoardHand(HeadlessGame game, Hand hand)
{
    const int Patience = 10;

    // Long enough for an extra word to land, and for any guide about it to begin to open.
    const double VerdictSeconds = 0.6;

    /// <summary>The board that is open and not on its way out.</summary>
    public static BoardPage? Page => UIMgr.Inst.OpenPages.OfType<BoardPage>().LastOrDefault(page => !page.IsClosing);

    public static JsonNode? Describe()
    {
        if (Page is not { Mgr.Data: var data } page)
            return null;
        return new JsonObject
        {
            ["letters"] = string.Concat(data.PanelData.Letters.Select(tile => tile.Letter)),
            ["answers"] = new JsonArray([.. OpenWords(page).Select(word => (JsonNode)word)]),
            ["extras"] = new JsonArray([.. data.Extras.Select(extra => (JsonNode)extra.Word)]),
            ["tiles"] = new JsonArray([.. Tiles(page).Select(tile => Placed(tile, new() { ["letter"] = $"{tile.Letter}" }))]),
            ["cells"] = new JsonArray([.. page.Ui.Gird.BoxViews.Values.Select(view =>
                Placed(view, new() { ["key"] = view.BoxData.Key, ["found"] = view.BoxData.IsFind }))]),
        };
    }

    /// <summary>The points of the screen that spell a word on a board's wheel.</summary>
    /// <exception cref="PlayException">The wheel lacks a letter.</exception>
    public static Vector2[] PathOf(BoardPage page, string word)
    {
        var unused = Tiles(page).ToList();
        return [.. word.ToUpperInvariant().Select(Take)];

        Vector2 Take(char letter)
        {
            var tile = unused.Find(tile => tile.Letter == letter)
                ?? throw new PlayException($"the wheel has no {letter} to spare");
            unused.Remove(tile);
            return tile.ScreenPosition;
        }
    }

    public void Swipe(string word)
    {
        var page = Ready();
        var path = PathOf(page, word);
        if (!page.Ui.Panel.CanPress(path[0]))
            throw new PlayException(Sight.Obstacle(page.Ui.Panel) ?? "the wheel does not take the swipe");
        hand.Trace(path);
        game.Wait(VerdictSeconds);
        game.WaitUntil(() => Page == null || Stage.Modal != null || (!page.IsWaiting && Pointer.Enabled), Patience);
    }

    public void Solve()
    {
        var page = Ready();
        foreach (string word in OpenWords(page).ToList())
        {
            // Crossing words may have completed it meanwhile.
            if (OpenWords(page).Contains(word))
                Swipe(word);
        }
    }

    public static IEnumerable<string> OpenWords(BoardPage page) =>
        page.Mgr.Data.GridData.GetWords().Where(word => GridData.IsOpen(word.Value)).Select(word => word.Key);

    static IEnumerable<LetterView> Tiles(BoardPage page) => page.Ui.Panel.Wheel.LetterViews.Values;

    static JsonNode Placed(Node node, JsonObject facts)
    {
        var point = Sight.FlipY(node.ScreenPosition);
        (facts["x"], facts["y"]) = ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
        return facts;
    }

    // Waits as a player would: for the board to come in, for a button's lock to end, and for shuffled tiles to settle.
    BoardPage Ready()
    {
        game.WaitUntil(() => Stage.Modal != null || (Pointer.Enabled && Page is { Ui.Panel.Wheel.IsShuffling: false }), Patience);
        return Page ?? throw new PlayException("no board is open");
    }
}
