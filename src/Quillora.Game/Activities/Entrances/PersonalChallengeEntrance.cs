/*
 * Binds the home page entrance to the personal challenge, and reports the tap to analytics before
 * opening its page.
 */
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Game.Activities.Entrances;

public sealed class PersonalChallengeEntrance(bool isNoNetWorkEntrance)
    : RaceEntrance("PCEntrance", Theme.Sprite("dove"), isNoNetWorkEntrance)
{
    protected override PersonalChallengeDataMgr Activity => PersonalChallengeDataMgr.Inst;

    protected override TimeSpan CloseTimeSpan => PersonalChallengeHandler.CloseTimeSpan();

    /// <summary>
    /// Being open is not enough: the entrance stays hidden until the guide has been shown, as
    /// RaceEntrance.UpdateState reads this.
    /// </summary>
    protected override bool IsOffered => Activity.IsOpen && Activity.HasShowGuide;

    protected override bool HasRound => Activity.RoundState != RoundState.WaitBegin;

    protected override void OpenRace()
    {
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNameDoveScr, ActivScrShow.SourceEnum.SourceHomeScr);
        UIMgr.Inst.OpenPage(UIType.PCShow);
    }
}
