/*
 * Shows, after a win, the activity entrances whose handlers allow it. AppendTo tests the
 * activities at once but queues each entrance's activation, its entry and a wait on the page's
 * sequence, so they play one after another. An entrance is created the first time its test passes
 * and reused afterwards; the others stay null, which is why the cover, reveal and side-effect
 * calls skip nulls.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Entrances;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Game.Modes.Main.Finish;

/// <summary>The finish page's entrances: made on first need, and shown in turn for the activities that moved.</summary>
sealed class FinishEntrances(Node grid)
{
    FinishPCEntrance? _pc;
    FinishLutwEntrance? _lutw;
    FinishHatchEntrance? _hatch;
    FinishBibleEntrance? _bible;

    /// <summary>Whether the race has reached a reward stage that its page has not shown yet.</summary>
    public static bool CanShowLutwShowPage()
    {
        // CheckIsOpen brings the state up to date before IsOpen is read. A last shown progress at
        // stage 1 and a current one at stage 2 give true; both in the same stage give false, even
        // if the progress itself differs.
        var race = LutwDataMgr.Inst;
        race.CheckIsOpen();
        return race.IsOpen
            && race.GetStageIndex(race.ShowLastProgress).Reached != race.GetStageIndex(race.NotNetProgress).Reached;
    }

    /// <summary>Decides now which entrances to show, and appends their entries and the time that each takes.</summary>
    public void AppendTo(Sequence steps)
    {
        if (PersonalChallengeHandler.CanShowFinishEntrance())
        {
            // Both this and the race ask for the first place. If both are made in one call, the
            // race is placed later and so stands ahead, though the challenge still plays first.
            var pc = _pc ??= Placed(GameViewFactory.CreateCrossFinishPCEntrance(grid), first: true);
            // A finite score at or above the goal needs only 0.5 s. Anything else, including NaN
            // or infinity, waits 2.3 s.
            float points = PersonalChallengeDataMgr.Inst.GetPlayerNotNetProgress();
            Append(pc, pc.Enter, float.IsFinite(points) && points >= PersonalChallengeDataMgr.Goal ? 0.5f : 2.3f);
        }
        if (LutwHandler.CanShowFinishEntrance())
        {
            var lutw = _lutw ??= Placed(GameViewFactory.CreateCrossFinishLutwEntrance(grid), first: true);
            Append(lutw, lutw.Enter, 1.2f);
        }

        // An entrance that is about to open its guide stays away while another pop-up is due.
        bool quiet = !(IsChallengePageDue() | CanShowLutwShowPage());
        // With no guide due the argument is true whatever else is waiting. With one due, it is
        // true only if neither the challenge page nor the race page is about to open. The plants
        // below follow the same rule.
        if (ButterflyHandler.CanShowFinishEntrance(!IsHatchGuideDue() || quiet))
        {
            var hatch = _hatch ??= Placed(GameViewFactory.CreateCrossFinishHatchEntrance(grid));
            Append(hatch, hatch.CollectAndAddProgress, CollectTime(ButterflyDataMgr.Inst.LevelChrysalisCount));
        }
        if (BibleCollectHandler.CanShowFinishEntrance(!IsPlantGuideDue() || quiet))
        {
            var bible = _bible ??= Placed(GameViewFactory.CreateCrossFinishBibleEntrance(grid));
            Append(bible, bible.CollectAndAddProgress, CollectTime(BibleCollectDataMgr.Inst.LevelBibleCount));
        }

        void Append(Node entrance, Action enter, float seconds) =>
            steps.Call(() => entrance.Active = true).Call(enter).Wait(seconds);
    }

    public void HideAll()
    {
        // Goes through the grid itself, so it needs no null checks and covers whatever has been
        // added.
        foreach (var entrance in grid)
            entrance.Active = false;
    }

    public void OnCover()
    {
        _hatch?.OnCover();
        _bible?.OnCover();
        _pc?.HideSideEffect();
    }

    public void OnReveal()
    {
        _hatch?.OnReveal();
        _bible?.OnReveal();
        _lutw?.OnReveal();
    }

    public void HideSideEffects()
    {
        _hatch?.HideSideEffect();
        _bible?.HideSideEffect();
        _pc?.HideSideEffect();
    }

    /// <summary>
    /// Returned inactive, so a new entrance stays out of sight until its own step switches it on.
    /// </summary>
    static T Placed<T>(T entrance, bool first = false) where T : Node
    {
        if (first)
            entrance.Index = 0;
        return entrance.Inactive();
    }

    /// <summary>
    /// Two items take 1.87 s; any other count, one or zero included, takes 2.21 s.
    /// </summary>
    static float CollectTime(int items) => items == 2 ? 1.87f : 2.21f;

    static bool IsChallengePageDue() =>
        PersonalChallengeDataMgr.Inst.RoundState == Activities.PersonalChallenge.RoundState.WaitClaim
        || PersonalChallengeHandler.CheckPCContinue()
        || PersonalChallengeHandler.CheckPCFailure();

    /// <summary>
    /// The threshold just under 1 accepts a full bar that float rounding left slightly short.
    /// </summary>
    static bool IsHatchGuideDue() =>
        !ButterflyDataMgr.Inst.HasShowHatchGuide && ButterflyDataMgr.Inst.GetCollectChrysalisProgress(0) > 0.9999f;

    static bool IsPlantGuideDue()
    {
        var garden = BibleCollectDataMgr.Inst.StageData;
        int needed = garden.GetNeedCount(garden.RealOrder);
        // Without the test for needed above 0, a need of 0 would count as met with nothing
        // collected. With 5 needed, 5 unused items are enough and 4 are not.
        return !BibleCollectDataMgr.Inst.HasShowPlantGuide && needed > 0 && garden.GetUnUseBibleCount() >= needed;
    }
}
