/*
 * Keeps a fixed table of advert networks and looks them up by name without regard to case, so
 * "AdMob" finds "admob".
 */
namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>An advert network. There is one instance to a name.</summary>
public sealed class AdPlatform
{
    /// <summary>
    /// A name listed twice, even in another case, would make ToDictionary throw when the type is
    /// first used.
    /// </summary>
    static readonly Dictionary<string, AdPlatform> ByName = new[]
    {
        "admob", "admobmediation", "facebook", "unityads", "applovin", "max", "vungle", "adcolony", "chartboost", "ironsource",
        "gdtad", "buad", "pangle", "mopub", "smaato", "criteo", "fyber", "bidderdesk", "inmobi", "amazon", "mintegral", "tapjoy",
        "yandex", "sigmob", "kuaishou", "pubmatic", "halcyra", "bidmachine", "oppo", "maio", "topon", "nend", "abuad", "aps",
        "mytarget", "unknown",
    }.ToDictionary(name => name, name => new AdPlatform(name), StringComparer.OrdinalIgnoreCase);

    AdPlatform(string name) => Name = name;

    public static AdPlatform UNKNOWN => ByName["unknown"];

    public string Name { get; }

    /// <summary>
    /// UNKNOWN is looked up on each call, even for a listed name, so "unknown" must stay in the
    /// table.
    /// </summary>
    public static AdPlatform FromName(string? name) => ByName.GetValueOrDefault(name ?? "", UNKNOWN);

    public override string ToString() => Name;
}
