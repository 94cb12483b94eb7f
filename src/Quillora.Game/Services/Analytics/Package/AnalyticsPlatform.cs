namespace Quillora.Game.Services.Analytics.Package;

/// <summary>The back ends that are to receive an event.</summary>
[Flags]
public enum AnalyticsPlatform
{
    None = 0,
    AppsFlyer = 1,
    Facebook = 2,
    Firebase = 4,
    Halcyra = 8,
    All = 15,
}
