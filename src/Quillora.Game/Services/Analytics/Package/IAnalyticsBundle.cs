namespace Quillora.Game.Services.Analytics.Package;

/// <summary>An event that knows its own name and pairs.</summary>
public interface IAnalyticsBundle
{
    string Name { get; }

    /// <summary>Adds every pair to an open transaction.</summary>
    /// <returns>Whether all of them were taken.</returns>
    bool MakeTransaction(long tid);
}
