/*
 * Plays the personal challenge's entrance on the finish page: the button slides in, the bar grows
 * by the latest point, and the rank badge rises or droops. Enter clears what an earlier run left,
 * takes the present figures through UpdateState, then hands ShowRankChange to FillAfter as its
 * last step. A refresh message from the base class reaches UpdateState too, but moves nothing.
 */
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Entrances;

public sealed class FinishPCEntrance : FinishRaceEntrance
{
    const int Goal = PersonalChallengeDataMgr.Goal;
    const float HideX = -200, BoostPeak = 0.883f;

    readonly ClipPlayer _animatorDove;
    readonly Node _upgradeEffect;

    public FinishPCEntrance() : base("PersonalEntrance", Theme.Sprite("dove"))
    {
        _upgradeEffect = Button.Add(new Node("UpgradeEffect")
        {
            Sparks.Burst(14, 130, Sparks.Leaf).Named("Burst"),
            new Box("Up", Theme.Go, Box.Round) { Theme.Icon("Arrow", "back", 30).Turned(-90) }
                .Outlined(Color.White, 3).Sized(52).At(76, 40),
        }.Inactive());
        _animatorDove = Attach(new ClipPlayer(
            new Clip("eff_rank_boost", 1.4f)
                .Y(Face, (0, 0), (0.3f, -12), (BoostPeak, 26, Ease.OutCubic), (1.4f, 0))
                .Rotation(Face, (0, 0), (0.3f, 6), (BoostPeak, -14), (1.4f, 0))
                .Scale(RankingWrapper, (0.7f, 1), (BoostPeak, 1.3f), (1.2f, 1)),
            new Clip("eff_rank_drop", 1.2f)
                .Y(Face, (0, 0), (0.5f, -16), (1.2f, 0))
                .Rotation(Face, (0, 0), (0.4f, 12), (0.8f, -4), (1.2f, 0))));
    }

    static PersonalChallengeDataMgr Race => PersonalChallengeDataMgr.Inst;

    public void Enter()
    {
        // Kills the pending effect of an earlier ShowRankChange before hiding it, or it could
        // light up again late.
        Tween.KillAll(this);
        HideSideEffect();
        Face.At(0, 0).Turned(0);
        RankingWrapper.SetScale(1);
        Button.At(HideX, 0).MoveXTo(0, AniTime).WithId(this);
        Button.Faded(0).FadeTo(1, AniTime).WithId(this);

        int points = UpdateState();
        // At the goal the bar stays full and no rank change is played.
        if (points == Goal)
            return;
        // UpdateState has already filled the bar, so it steps back one point to let the gain be
        // seen: at 4 points it grows from 3/Goal to 4/Goal.
        Progress.Fill = (points - 1f) / Goal;
        FillAfter(AniTime, (float)points / Goal, TimeProgress, ShowRankChange);
    }

    public void HideSideEffect() => _upgradeEffect.Active = false;

    protected override void UpdateProgress() => UpdateState();

    protected override void OnClickProgressButton()
    {
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNameDoveScr, ActivScrShow.SourceEnum.SourceLevelResultDlg);
        UIMgr.Inst.OpenPage(UIType.PCShow, UIType.CrossFinish);
    }

    int UpdateState()
    {
        // The cast drops part points, so 3.7 counts as 3.
        int points = Math.Clamp((int)Race.GetPlayerNotNetProgress(), 0, Goal);
        ShowCount(points, Goal);
        Progress.Fill = (float)points / Goal;
        RankingWrapper.Show(Race.GetPlayerRank());
        return points;
    }

    // Only a rise counts as good news: an unchanged rank droops too.
    void ShowRankChange()
    {
        bool rose = Race.GetFinishState() == CrossFinishState.RiseUp;
        _animatorDove.Play(rose ? "eff_rank_boost" : "eff_rank_drop");
        SoundMgr.Inst.PlaySound(rose ? AudioIndex.PCUpgrade : AudioIndex.PCDegrade);
        // Waits for the moment in the boost clip when the badge is largest.
        if (rose)
            Tween.After(this, BoostPeak, () => _upgradeEffect.Active = true).WithId(this);
    }
}
