/*
 * Sends the milestone events for lifetime counters and use time. Every public send pairs a list
 * from Milestones with its current count and leaves the decision to SendReached, which keeps no
 * record of what was sent. The count must therefore be raised before the send, and sent once for
 * each raise.
 */
using Quillora.Game.Services.Analytics.Package;

namespace Quillora.Game.Services.Analytics;

// Each send is called just after its counter has been raised.
public sealed partial class AnalyzeMgr
{
    static AnalyzeDataMgr Counters => AnalyzeDataMgr.Inst;

    public static void SendTotalAdGrtEvent() => SendReached(Milestones.AllAdsCount, Counters.AllAdsCount);

    public static void SendQuizFinishedCountGrtEvent() => SendReached(Milestones.TotalQuizFinished, Counters.TotalQuizFinished);

    public static void SendAppStartGrtEvent() => SendReached(Milestones.TotalAppStart, Counters.TotalAppStart);

    public static void SendTotalLevelGrtEvent() => SendReached(Milestones.TotalLevelFinished, Counters.TotalLevelFinished);

    public static void SendTotalComboShowGrtEvent() => SendReached(Milestones.TotalComboShow, Counters.TotalComboShow);

    public static void SendTotalPropsUseGrtEvent() => SendReached(Milestones.TotalPropsUse, Counters.TotalPropsUse);

    public static void SendTotalPopUpGrtEvent() => SendReached(Milestones.TotalPopUp, Counters.TotalPopUp);

    /// <summary>
    /// Use time comes from CommonDataMgr, not from Counters; the call must come while it stands
    /// exactly at a milestone.
    /// </summary>
    public static void SendNewUserTimeGrtEvent() => SendReached(Milestones.UseTime, CommonDataMgr.Inst.UseTime);

    public static void CountPopUp()
    {
        Counters.UpdateTotalPopUp();
        SendTotalPopUpGrtEvent();
    }

    static void SendReached(Milestone[] milestones, long count)
    {
        foreach (var milestone in milestones)
        {
            // Equality, not "at least": with a milestone at 10, a count going from 9 to 11 misses
            // it, and a second call at 10 sends it again. LastPlayDay itself still counts.
            if (count != milestone.Count || StoreRoot.Inst.Common.PlayDays > milestone.LastPlayDay)
                continue;
            if (milestone.IsUsOnly && !LocaleMgr.IsInUs())
                continue;

            SendEvent(milestone.Event, null, AnalyticsPlatform.All);
            if (milestone.Paired == "fb_mobile_level_achieved")
                Log.Info($"[UAC]:{milestone.Paired} ");
            // The paired event is an extra for Facebook alone, sent after the main one.
            if (milestone.Paired != null)
                SendEvent(milestone.Paired, null, AnalyticsPlatform.Facebook);
        }
    }
}
