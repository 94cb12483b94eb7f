using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Clearance;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Daily.Gift;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.Board.Guides;

/// <summary>Which guides and first-time dialogs are offered at each moment of play, and in what order.</summary>
public static class GuideHandler
{
    const int DailyGiftLevel = 12;
    const float ExtraGuideDelay = 0.3f;

    static GuideDataMgr Data => GuideDataMgr.Inst;

    static int LevelIndex => CrossDataMgr.Inst.StageData.LevelIndex;

    /// <summary>At the start of a main level: its tutorial, or else a queue of whatever is new.</summary>
    public static void TryShowCloseOrNoClearanceGuide()
    {
        if (Data.TryShowCrossBeginGuide(LevelIndex))
            return;
        if (LevelIndex == DailyGiftLevel)
            TryShowDailyGift();
        ClearanceHandler.TryShowClearanceGuide();
        TryShowChrysalisArriveGuide();
        TryShowBibleCollectedGuide();
        if (!PersonalChallengeHandler.CheckAndShowPCGuide())
            LutwHandler.CheckAndOpenGuide();
    }

    /// <summary>When the home page has come in.</summary>
    /// <returns>Whether anything was opened, not counting the pages of the race to light up the world.</returns>
    public static bool TryShowHomeBeginGuide()
    {
        bool showsGift = TryShowDailyGift();
        if (!Data.HasShowDailyGuide && DailyDataMgr.Inst.CheckUnlockDc())
        {
            UIMgr.Inst.QueuePage(UIType.DailyGuide);
            return true;
        }
        if (PersonalChallengeHandler.CheckAndShowPCGuide() || TryShowChallengeRestart())
            return true;
        LutwHandler.CheckAndOpenResult();
        LutwHandler.CheckAndOpenGuide();
        return showsGift;
    }

    /// <summary>When the finish page of a main level has come in, unless it closes a chapter.</summary>
    public static void TryShowCrossNotSectionFinish() => TryShowChallengeRestart();

    /// <summary>When an extra word has reached its button.</summary>
    public static bool TryShowExtraGuide()
    {
        if (Data.HasShowExtraGuide)
            return false;
        UIMgr.Inst.DelayOpenPage(UIType.ExtraGuide, ExtraGuideDelay, () => Data.UpdateHasShowExtraGuide(true));
        return true;
    }

    /// <summary>When an answer has been revealed and more remain.</summary>
    public static void TryShowNextNewbieGuide()
    {
        if (LevelIndex == GuideDataMgr.TutorialLevel)
            UIMgr.Inst.OpenPage(UIType.NewbieGuide);
    }

    public static void TryShowRewardQuizGuide()
    {
        if (QuizDataMgr.Inst.HasShowRewardQuizGuide)
            return;
        UIMgr.Inst.OpenPage(UIType.RewardQuizGuide);
        QuizDataMgr.Inst.UpdateHasShowRewardQuizGuide();
    }

    public static void UpdateDailyGuide() => Data.UpdateHasShowDailyGuide(true);

    static void TryShowChrysalisArriveGuide()
    {
        if (ButterflyDataMgr.Inst is { IsOpen: true, HasShowHelpGuide: false })
            UIMgr.Inst.QueuePage(UIType.ButterflyHelpDialog);
    }

    static void TryShowBibleCollectedGuide()
    {
        if (BibleCollectDataMgr.Inst is { IsOpen: true, HasShowHelpGuide: false })
            UIMgr.Inst.QueuePage(UIType.BibleCollectGuide);
    }

    static bool TryShowDailyGift()
    {
        bool isDue = DailyRewardHandler.CheckPopDailyReward();
        if (isDue)
            DailyRewardHandler.ShowDailyReward();
        return isDue;
    }

    static bool TryShowChallengeRestart() =>
        PersonalChallengeHandler.CheckAndShowPCFailure() || PersonalChallengeHandler.CheckAndShowPCContinue(UIPolicy.Queue);
}
