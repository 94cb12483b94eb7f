/*
 * Holds a flag for each guide and one for the user survey. A key missing from a save and a reset
 * both give false, so a flag added later starts as not shown for existing players.
 */
namespace Quillora.Game.Store;

/// <summary>Which one-time guides have been shown.</summary>
public sealed class GuideData : IStoreData
{
    public bool HasShowHintGuide;
    public bool HasShowDartGuide;
    public bool HasShowFireworkGuide;
    public bool HasShowExtraGuide;
    public bool HasShowRateUsGuide;
    public bool HasShowDailyGuide;
    public bool HasUserSurvey;

    public void Reset()
    {
        HasShowHintGuide = false;
        HasShowDartGuide = false;
        HasShowFireworkGuide = false;
        HasShowExtraGuide = false;
        HasShowRateUsGuide = false;
        HasShowDailyGuide = false;
        HasUserSurvey = false;
    }
}
