namespace Quillora.Game.UI;

/// <summary>The places that one page publishes while it is open, for others to fly things to or point at.</summary>
public static class NamedPosition
{
    // The top bar's counters.
    public const string CoinFlyTransform = "CoinFlyTransform";
    public const string BibleIconPos = "BibleIconPos";
    public const string ChrysalisIconTransform = "ChrysalisIconTransform";
    public const string ButterflyPos = "ButterflyPos";

    // The buttons beside the wheel.
    public const string ShuffleTrans = "ShuffleTrans";
    public const string DartTrans = "DartTrans";
    public const string FireworkTrans = "FireworkTrans";
    public const string ExtraTransform = "ExtraTransform";

    /// <summary>Nothing publishes it: the props bar has no hint button.</summary>
    public const string HintTrans = "HintTrans";

    /// <summary>The reward quiz's purse.</summary>
    public const string CoinPackagePos = "CoinPackagePos";
}
