namespace Quillora.Game.Services.Analytics;

/// <summary>Where the install came from. The texts are null while nothing is known, and empty for what the data lacks.</summary>
public sealed record AfData(string? AfStatus = null, string? MediaSource = null, string? CampaignId = null)
{
    public static AfData From(Dictionary<string, object?>? data)
    {
        if (data == null)
            return new AfData();
        string campaignKey = data.ContainsKey("campaign_id") ? "campaign_id" : "af_c_id";
        return new AfData(Text("af_status"), Text("media_source"), Text(campaignKey));

        string Text(string key) => data.GetValueOrDefault(key) as string ?? "";
    }
}
