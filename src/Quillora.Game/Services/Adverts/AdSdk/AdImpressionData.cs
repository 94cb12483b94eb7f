/*
 * Turns the JSON members of an OnAdImpression message into a typed record for the listener set
 * through ZorvexAd.
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>One advert that was seen, and what it earned.</summary>
public sealed record AdImpressionData(
    string? PlacementId, string? Position, AdPlatform Platform, string? AdUnitId, string? AdType, double Ecpm,
    string? SecondaryNetwork, string? SecondaryAdUnitId)
{
    /// <summary>
    /// A missing or unreadable Ecpm becomes 0, and a network name that is not listed becomes
    /// AdPlatform.UNKNOWN.
    /// </summary>
    public static AdImpressionData From(Dictionary<string, object?> map) => new(
        map.Text("PlacementId"), map.Text("Position"), AdPlatform.FromName(map.Text("Platform")),
        map.Text("AdUnitId"), map.Text("AdType"), double.TryParse(map.Text("Ecpm"), out double ecpm) ? ecpm : 0,
        map.Text("SecondaryNetwork"), map.Text("SecondaryAdUnitId"));
}
