namespace Quillora.Game.Activities.Butterfly;

public static class ButterflyArt
{
    const string Atlas = "Atlas/ButterflyActivty";

    /// <summary>A whole butterfly, to stand for them all.</summary>
    public static Sprite Emblem => ResMgr.Sprite(Atlas, "icon_butterfly");

    public static Sprite Chrysalis(int tier) => ResMgr.Sprite(Atlas, $"Icon_Chrysalis_{tier % ButterflyDefine.Tiers}");

    public static Sprite SplitChrysalis(int tier) => ResMgr.Sprite(Atlas, $"Icon_Chrysalis_{tier}_split");

    /// <param name="half">"_l" or "_r" for one half of the shell.</param>
    public static Sprite LargeChrysalis(int tier, string half = "") => ResMgr.Sprite(Atlas, $"Icon_Hatch_Chrysalis_{tier}{half}");

    public static Sprite Banner(int scene) => ResMgr.Sprite(Atlas, $"banner_{scene}");

    public static Sprite Background(int scene) => Scenery(scene, $"bg_butterfly_{scene + 1}");

    public static Sprite Scenery(int scene, string name) =>
        ResMgr.Sprite($"Atlas/BgActivity{ResDefine.Quality}/Butterfly{scene + 1}", name);

    /// <param name="piece">"mid" for the body and "half" for the left wings; "l" and "r" where each side has its own.</param>
    public static Sprite Butterfly(int index, string piece) =>
        ResMgr.Sprite("Atlas/PortFolio", $"Icon_butterfly_{index + 1}_{piece}");
}
