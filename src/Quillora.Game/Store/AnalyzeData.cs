/*
 * Keeps running totals, such as app starts, ads and finished levels, in the saved state. Reset
 * zeroes each one, which is also what a key missing from a save gives.
 */
namespace Quillora.Game.Store;

/// <summary>Lifetime counters for analytics; play never resets them.</summary>
public sealed class AnalyzeData : IStoreData
{
    public int TotalAppStart;
    public int PushTotalAppStart;
    public int AllAdsCount;
    public int TotalQuizFinished;
    public int TotalLevelFinished;
    public int TotalComboShow;
    public int TotalPropsUse;
    public int TotalPopUp;

    public void Reset()
    {
        TotalAppStart = 0;
        PushTotalAppStart = 0;
        AllAdsCount = 0;
        TotalQuizFinished = 0;
        TotalLevelFinished = 0;
        TotalComboShow = 0;
        TotalPropsUse = 0;
        TotalPopUp = 0;
    }
}
