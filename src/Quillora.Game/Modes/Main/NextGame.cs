using Quillora.Game.Activities.Quiz;
using Quillora.Game.Services.Experiments;
using static Quillora.Game.Services.Analytics.Events.GameScrShow;

namespace Quillora.Game.Modes.Main;

/// <summary>What the home and finish pages lead on to: the quiz if one is due, else the next level.</summary>
public static class NextGame
{
    /// <param name="from">The page on which the player chose to go on. Not all of them are reported.</param>
    public static void Report(UIType from)
    {
        SourceEnum? source = from switch
        {
            UIType.Home => SourceEnum.SourceHomeScr,
            UIType.CrossFinish => SourceEnum.SourceResultScr,
            UIType.DailyFinish => SourceEnum.SourceDcScr,
            UIType.Butterfly1Show or UIType.Butterfly2Show or UIType.Butterfly3Show => SourceEnum.SourceButterflyScr,
            UIType.BibleGarden => SourceEnum.SourcePlantScr,
            _ => null,
        };
        var screen = !QuizMgr.Inst.CanStartQuiz() ? ScrNameEnum.ScrNameMgScr
            : AbTestMgr.Inst.IsQuizReward ? ScrNameEnum.ScrNameQuizRewardScr
            : ScrNameEnum.ScrNameQuizScr;
        if (source != null)
            AnalyzeMgr.SendGameScrShow(screen, source.Value);
    }

    public static void Start()
    {
        if (QuizMgr.Inst.CanStartQuiz())
            QuizMgr.Inst.TryStartGameMode();
        else
            CrossMgr.Inst.TryStartGameMode();
    }
}
