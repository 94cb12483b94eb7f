/*
 * Plays a level and compares the events sent meanwhile, in their order, with an expected list. The
 * first test starts from saved counters and looks at the milestones alone; the second compares
 * everything that the board sends. SentEvents.Take also empties the log, so an early call discards
 * what came before.
 */
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Services.Adverts;

namespace Quillora.Tests.Journeys;

/// <summary>What the features report, read from the log after playing them.</summary>
public sealed class AnalyticsJourneys : Journey
{
    const string EnterLevel = "until Home\ntap Home/Play\nuntil Cross";

    // Level 7: RSAT spells ART, RAT, SAT and STAR. A quiz comes before it.
    static readonly SavedGame Player = SavedGame.AtLevel(6).WithCoins(1000).PastTips();

    [Fact]
    public void Play_raises_every_counter_and_sends_its_milestone_once()
    {
        // Each stands one short of a milestone.
        Begin(Player.With("""
            "Analyze": {
              "TotalAppStart": 2, "AllAdsCount": 21, "TotalQuizFinished": 7, "TotalLevelFinished": 16, "TotalComboShow": 80,
              "TotalPropsUse": 35, "TotalPopUp": 15
            }
            """));
        Play("until Home\ntap Home/Play\nuntil Quiz\nwait 2");
        // The right option depends on the quiz now open, so this script can be built only after
        // the first has reached it. Options are numbered from 1 while CheckIsAnswer takes an index
        // from 0, hence the + 1.
        Play($"""
            tap Quiz/QuizAnswerOption{Enumerable.Range(0, QuizDefine.OptionCount).First(QuizDataMgr.Inst.CheckIsAnswer) + 1}
            until QuizRightReward
            wait 3
            back
            until Cross
            swipe TS
            swipe TS
            swipe TS
            swipe TS
            tap Props/PropsShuffle
            solve
            until CrossFinish
            """);

        // AllAdsCount, for example, goes from 21 to 22 when the fourth wrong swipe brings the
        // chest, and the shuffle takes TotalPropsUse from 35 to 36.
        Assert.Equal(
            [
                "grt_1r_session_3times_1d_us/15", "grt_1r_quiz_8_times_1d_us/15", "grt_1r_ad_show_timing_22times_1d_us/15",
                "grt_7r_prop_use_36times_3d_us/15", "grt_1r_combo_show_81times_1d_us/15", "grt_1r_level_pass_17times_1d_us/15",
                "grt_1r_dlg_show_16times_1d_us/15",
            ],
            SentEvents.Take().Where(sent => sent.StartsWith("grt_")));
    }

    [Fact]
    public void The_board_reports_its_toast_and_a_chest_from_offer_to_reward()
    {
        Begin(Player.PastQuiz());
        Play(EnterLevel);
        SentEvents.Take();
        // The single letters bring the toast, and the four wrong words after them bring the chest.
        Play("swipe T\nswipe T\nswipe T\nswipe TS\nswipe TS\nswipe TS\nswipe TS");
        string id = AdMgr.Inst.GetShowId(AdPosition.Wrong4TimesGift);
        Play("tap Cross/Chest\nuntil Advert\nwait 3.5\nback\nwait 1");

        string offer = $"ad_show_id={id} placement=game placement_type=reward position=wrong_4times_gift";
        // The chest's 80 coins go straight into a hint, so the two coin changes cancel out.
        Assert.Equal(
            [
                "toast_show/12 toast_name=swipe_guide_toast cur_level=2_3",
                $"ad_show_timing/12 ad_show_id={id} placement=game position=wrong_4times_gift placement_type=reward",
                $"btn_show/12 {offer} btn_name=wrong_reward_box source=wrong_4times_gift",
                $"btn_click/12 btn_name=wrong_reward_box source=wrong_4times_gift {offer}",
                "coins_change/12 change_num=80 source=wrong_4times_gift cur_currency=1000",
                "coins_change/12 change_num=-80 source=hint cur_currency=1000",
            ],
            SentEvents.Take());
    }
}
