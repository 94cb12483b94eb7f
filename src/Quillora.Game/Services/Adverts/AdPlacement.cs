namespace Quillora.Game.Services.Adverts;

/// <summary>The advert service's names for the three kinds of advert.</summary>
public static class AdPlacement
{
    public const string Banner = "gamepage";
    public const string Interstitial = "levelPass";
    public const string Reward = "game";
}
