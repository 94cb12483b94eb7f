using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>When the dove race shows itself. Every check synchronises the race if the device is online.</summary>
public static class PersonalChallengeHandler
{
    static PersonalChallengeDataMgr Race => PersonalChallengeDataMgr.Inst;

    public static bool IsNetworkAvailable() => Race.SyncIfOnline();

    public static void TrySyncProgress()
    {
        if (NetworkMgr.IsNetworkAvailable())
            Race.SyncLastProgress();
    }

    public static TimeSpan CloseTimeSpan() => Race.CloseTimeSpan;

    public static bool CheckAndShowPCGuide()
    {
        Race.CheckIsOpen();
        if (!IsOpenAndOnline() || Race.HasShowGuide)
            return false;
        UIMgr.Inst.QueuePage(UIType.PCGuide);
        return true;
    }

    public static bool CheckPCFailure() => AwaitsRestart(RoundState.OutOfTime);

    public static bool CheckAndShowPCFailure()
    {
        if (!CheckPCFailure())
            return false;
        UIMgr.Inst.QueuePage(UIType.PCRestart, false);
        return true;
    }

    public static bool CheckPCContinue() => AwaitsRestart(RoundState.WaitBegin);

    public static bool CheckAndShowPCContinue(UIPolicy policy)
    {
        if (!CheckPCContinue())
            return false;
        if (policy == UIPolicy.Queue)
            UIMgr.Inst.QueuePage(UIType.PCRestart, true);
        else
            UIMgr.Inst.OpenPage(UIType.PCRestart, true);
        return true;
    }

    public static bool CanShowFinishEntrance()
    {
        Race.CheckIsOpen();
        return IsOpenAndOnline() && Race.RoundState is RoundState.Running or RoundState.WaitClaim;
    }

    public static void BeginNewRound()
    {
        Race.EndRound();
        Race.StartRound();
    }

    public static void DoClaimReward()
    {
        Race.EndRound();
        Race.RoundState = RoundState.WaitBegin;
    }

    /// <summary>A player who arrived fourth or fifth has no gift to claim, so nothing else would end that round.</summary>
    public static void TryEndLostRound()
    {
        if (Race.RoundState == RoundState.WaitClaim && Race.GetPlayerRank() > RaceDataMgr.Podium)
            DoClaimReward();
    }

    public static void DoCloseGiftRewardPage() => Messager.Dispatch(MessageCmd.OnPCGiftRewardClose);

    /// <summary>Opens the race page over a level's finish page if the player has arrived.</summary>
    public static bool TryOpenPCShowClaim() => TryShowArrival(ActivScrShow.SourceEnum.SourceLevelResultDlg);

    /// <summary>The same over the home page, but only if the race page has not been seen in this run.</summary>
    public static bool HomeTryShowPC() =>
        UIMgr.Inst.GetPageQueueCount() == 0 && !Race.HasHomeAutoEnterPCShow
            && TryShowArrival(ActivScrShow.SourceEnum.SourceHomeScr);

    static bool IsOpenAndOnline() => IsNetworkAvailable() && Race.IsOpen;

    static bool AwaitsRestart(RoundState state) => IsOpenAndOnline() && Race.RoundState == state && Race.HasShowGuide;

    static bool TryShowArrival(ActivScrShow.SourceEnum source)
    {
        if (Race.RoundState != RoundState.WaitClaim)
            return false;
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNameDoveScr, source);
        UIMgr.Inst.OpenPage(UIType.PCShow);
        return true;
    }
}
