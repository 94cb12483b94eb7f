/*
 * Keeps the gift's counts, states and opening time in the saved state.
 */
namespace Quillora.Game.Store;

/// <summary>The daily gift.</summary>
public sealed class DailyRewardData : IStoreData
{
    public List<int> RewardCounts = [];
    public List<int> RewardStates = [];
    public DateTime OpenRewardTime;
    public bool OpenInToday;

    public void Reset()
    {
        RewardCounts.Clear();
        RewardStates.Clear();
        // Dated a day back, so that a new record does not count as opened today.
        OpenRewardTime = Clock.Now.AddDays(-1);
        OpenInToday = false;
    }
}
