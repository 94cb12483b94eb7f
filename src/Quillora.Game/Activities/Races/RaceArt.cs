/*
 * Turns names and ranks into sprites from two atlases, and bundles box, lid and shadow sprites
 * into the looks that gift boxes wear.
 */
namespace Quillora.Game.Activities.Races;

/// <summary>The sprites of the two races.</summary>
public static class RaceArt
{
    /// <summary>
    /// Both lists are in rank order and read at rank - 1: rank 2 gives silver and purple, while 0
    /// or 4 throws.
    /// </summary>
    static readonly string[] Metals = ["gold", "silver", "bronze"], Wrappings = ["red", "purple", "green"];

    public static Sprite World(string name) => ResMgr.Sprite("Atlas/Lutw", name);

    public static Sprite Dove(string name) => ResMgr.Sprite("Atlas/PersonalChallenge", name);

    /// <param name="rank">1 to 3, here and below.</param>
    public static Sprite Medal(int rank) => World($"icon_{Metals[rank - 1]}_medal");

    public static Sprite Coins(int rank) => World($"img_activity_coins_{rank}");

    /// <summary>
    /// The shadows carry the wrapping's colour in their own sprites, so Tone keeps its default.
    /// </summary>
    public static GiftLook DoveGift(int rank)
    {
        string colour = Wrappings[rank - 1];
        return new GiftLook(
            Dove($"icon_{colour}_gift_box"), Dove($"icon_{colour}_gift_box_lid"),
            Dove($"img_projection_{colour}_1"), Dove($"img_projection_{colour}_2"));
    }

    /// <summary>One box serves every stage, in the stage's colour.</summary>
    public static GiftLook WorldGift(ConfLutwReward? stage) => new(
        World("icon_gift_box"), World("icon_gift_box_lid"), World("img_projection_1"), World("img_projection_2"),
        stage == null ? default : new Tone(stage.Hue, stage.Saturation, stage.Value));
}
