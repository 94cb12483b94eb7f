/*
 * Lists the build steps for two atlases, one with the world map and its race, the other with the
 * flood and its coloured gifts. Each step pairs a list of input files with a function that paints
 * the sprites. That function runs only when the step writes its output, so listing the steps
 * paints nothing.
 */
using Quillora.Content.Art;
using Quillora.Content.Nature;

namespace Quillora.Content.Races;

/// <summary>The atlases of the two races.</summary>
static class RaceSteps
{
    const string Lutw = "src/Quillora.Game/Activities/Lutw";

    static readonly string[] Code = ["tools/Quillora.Content/Races", "tools/Quillora.Content/Nature/Easel.cs", .. SvgSprite.Code];

    // The prizes for the first three ranks.
    static readonly string[] CoinPiles =
        [.. new[] { "coins_large", "coins", "coins_small" }.Select(pile => $"content/art/Theme/{pile}.svg")];

    /// <summary>
    /// The coin piles are numbered by their order in CoinPiles: coins_large becomes
    /// img_activity_coins_1, and reordering the array would swap the pictures.
    /// </summary>
    public static IEnumerable<ContentStep> All() =>
    [
        Step("Atlas/Lutw", [Packages.LockFile, $"{Lutw}/MapLayout.cs", $"{Lutw}/Continent.cs", .. CoinPiles], () =>
        [
            .. WorldMap.Sprites(),
            Heavens.Night(),
            Heavens.Figure(),
            .. Prizes.Medals(),
            .. CoinPiles.Select(
                (file, i) => SvgSprite.Render($"img_activity_coins_{i + 1}", File.ReadAllText(Path.Combine(Folders.Root, file)))),
            Prizes.Body("icon_gift_box", Prizes.Plain),
            Prizes.Lid("icon_gift_box_lid", Prizes.Plain),
            Prizes.BoxShadow("img_projection_1", Prizes.Plain),
            Prizes.LidShadow("img_projection_2", Prizes.Plain),
            RankRow("bg_lutw_race_track", "fffdf6,f6ecd8", "d9c9a6"),
            RankRow("bg_lutw_race_track_mine", "fff0b8,ffd978", "d99a26"),
            Icon("icon_days", "spiral-calendar"),
            Icon("icon_edit", "pencil"),
        ]),
        Step("Atlas/PersonalChallenge", [], () =>
            [.. Flood.Sprites(), .. Gift("red", Prizes.Red), .. Gift("purple", Prizes.Purple), .. Gift("green", Prizes.Green)]),
    ];

    /// <summary>
    /// The shared Code files are inputs of both steps, ahead of the step's own. The call to paint
    /// stays inside the callback to put the work off.
    /// </summary>
    static ContentStep Step(string atlas, string[] inputs, Func<IEnumerable<Sprite>> paint) =>
        new(atlas, [.. Code, .. inputs], output => output.Resource(atlas, new Atlas(paint())));

    /// <summary>
    /// Suffix 1 is the shadow of the box and 2 that of the lid, as in the plain set above.
    /// </summary>
    static IEnumerable<Sprite> Gift(string colour, Prizes.Wrapping wrapping) =>
    [
        Prizes.Body($"icon_{colour}_gift_box", wrapping),
        Prizes.Lid($"icon_{colour}_gift_box_lid", wrapping),
        Prizes.BoxShadow($"img_projection_{colour}_1", wrapping),
        Prizes.LidShadow($"img_projection_{colour}_2", wrapping),
    ];

    static Sprite RankRow(string name, string face, string lip) => Easel.Paint(name, 1000, 108, easel =>
    {
        // The card is 102 high. Its lip is the same shape 6 lower, which just fills the canvas of
        // 108, and the face then covers all but the bottom edge.
        const string Card = "M28 0H972a28 28 0 0 1 28 28V74a28 28 0 0 1-28 28H28A28 28 0 0 1 0 74V28A28 28 0 0 1 28 0Z";
        using (easel.At(0, 6))
            easel.Fill(Card, lip);
        easel.Fill(Card, face);
    });

    static Sprite Icon(string name, string icon) => SvgSprite.Render(
        name, $"""<svg xmlns="http://www.w3.org/2000/svg" width="96" height="96"><use href="icon:{icon}" width="96"/></svg>""");
}
