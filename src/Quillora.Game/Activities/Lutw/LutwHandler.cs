using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>When the world-lighting race shows itself. Every check synchronises the race if the device is online.</summary>
public static class LutwHandler
{
    static LutwDataMgr Race => LutwDataMgr.Inst;

    public static bool IsNetworkAvailable() => Race.SyncIfOnline();

    public static TimeSpan CloseTimeSpan() => Race.CloseTimeSpan;

    public static bool CheckGuide() => IsOpenAndOnline() && Race.RoundState != RoundState.Running;

    /// <summary>Queues the guide, which begins a round, behind the last round's result if that is still to be shown.</summary>
    public static bool CheckAndOpenGuide()
    {
        if (!CheckGuide())
            return false;
        CheckAndOpenResult();
        UIMgr.Inst.QueuePage(UIType.LutwGuide, true);
        return true;
    }

    public static bool CheckResult() => IsNetworkAvailable() && Race.RoundState == RoundState.WaitResult;

    public static bool CheckAndOpenResult()
    {
        if (!CheckResult())
            return false;
        if (!Race.IsResultQueued)
        {
            Race.IsResultQueued = true;
            UIMgr.Inst.QueuePage(Race.GetPlayerRank() <= RaceDataMgr.Podium ? UIType.LutwResultReward : UIType.LutwResult);
        }
        return true;
    }

    public static bool CanShowFinishEntrance() => IsOpenAndOnline() && Race.RoundState != RoundState.WaitBegin;

    /// <summary>Replaces neither a running round nor one whose result has not been shown.</summary>
    public static void TryBeginNewRound()
    {
        if (Race.RoundState == RoundState.WaitBegin)
            BeginNewRound();
    }

    public static void BeginNewRound()
    {
        Race.EndRound();
        Race.StartRound();
    }

    public static void DoOpenResult()
    {
        Race.EndRound();
        (Race.RoundState, Race.IsResultQueued) = (RoundState.WaitBegin, false);
    }

    public static void UpdateLastShowProgress(int level) => Race.ShowLastProgress = level;

    static bool IsOpenAndOnline()
    {
        Race.CheckIsOpen();
        return IsNetworkAvailable() && Race.IsOpen;
    }
}
