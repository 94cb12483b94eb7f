namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>One advert that was seen, and what it earned.</summary>
public sealed record AdImpressionData(
    string? PlacementId, string? Position, AdPlatform Platform, string? AdUnitId, string? AdType, double Ecpm,
    string? SecondaryNetwork, string? SecondaryAdUnitId)
{
    public static AdImpressionData From(Dictionary<string, object?> members)
    {
        string? Text(string name) => members.GetValueOrDefault(name)?.ToString();

        return new AdImpressionData(
            Text("PlacementId"), Text("Position"), AdPlatform.FromName(Text("Platform")), Text("AdUnitId"), Text("AdType"),
            double.TryParse(Text("Ecpm"), out double ecpm) ? ecpm : 0, Text("SecondaryNetwork"), Text("SecondaryAdUnitId"));
    }
}
