/*
 * Shows the race's progress on the finish page. Enter animates the step that the last win added
 * and brings in the player's rank once the bar is filled, while OnReveal sets the current state at
 * once. Both draw the count and bar through Show, but they take their target from different
 * totals.
 */
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Entrances;

public sealed class FinishLutwEntrance : FinishRaceEntrance
{
    readonly ClipPlayer _animatorPray;

    public FinishLutwEntrance() : base("LutwEntrance", ResMgr.Sprite("Atlas/Entrances", "earth"))
    {
        var light = Button.Add(Theme.Glow("Light", 260).Faded(0));
        var sparks = Button.Add(new Particles("Sparks", Sparks.Burst(12, 120, Sparks.Golden)) { PlaysByItself = false });
        // The button pops up first, then the face swells and the light flashes; the sparks burst
        // at AniTime, which is also when the bar starts to fill.
        _animatorPray = Attach(new ClipPlayer(new Clip("ResultPrayProgressAdd", 1)
            .Scale(Button, (0, 0), (0.3f, 1, Ease.OutBack))
            .Scale(Face, (0.3f, 1), (0.5f, 1.16f), (0.8f, 1))
            .Alpha(light, (0.25f, 0), (0.45f, 0.85f), (1, 0))
            .Event(AniTime, sparks.Play)));
    }

    static LutwDataMgr Race => LutwDataMgr.Inst;

    public void Enter()
    {
        Tween.KillAll(this);
        RankingWrapper.Scaled(0).Show(Race.GetPlayerRank());

        // The target is that of the stage which the race page showed last, so the count may pass it.
        var (now, target) = (Race.NotNetProgress, TargetAt(Race.ShowLastProgress));
        // A win adds one, so the bar starts a step back. With 7 of 10 it shows 6/10 and then fills
        // from 0.6 to 0.7.
        Show(now - 1, target);
        _animatorPray.Play("ResultPrayProgressAdd");
        SoundMgr.Inst.PlaySound(AudioIndex.BibleRewardCollect);
        FillAfter(AniTime, (float)now / target, TimeProgress, () =>
        {
            ShowCount(now, target);
            RankingWrapper.ScaleTo(1, AniTime, Ease.OutBack).WithId(this);
            // Recorded only when the fill completes, so a run that KillAll cuts short leaves the
            // seen progress as it was.
            Race.UpdateSeeLastProgress(now);
        });
    }

    public void OnReveal() => UpdateProgress();

    protected override void UpdateProgress()
    {
        RankingWrapper.Show(Race.GetPlayerRank());
        // Here the target belongs to the current total, so a stage passed during Enter now gives
        // way to the next one's target.
        Show(Race.NotNetProgress, TargetAt(Race.NotNetProgress));
    }

    protected override void OnClickProgressButton() => UIMgr.Inst.OpenPage(UIType.LutwShow, UIType.CrossFinish);

    static int TargetAt(int total) => Race.GetStageLevel(Race.GetStageIndex(total).Current);

    void Show(int total, int target)
    {
        ShowCount(total, target);
        Progress.Fill = (float)total / target;
    }
}
