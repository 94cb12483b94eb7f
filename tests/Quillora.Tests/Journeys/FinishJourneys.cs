/*
 * Checks the page that follows a won level: chapter verse, progress bar, hard tag, video offer and
 * the way on to the next level or home. Most tests set level, section and place with BeginAt, play
 * the shared WinALevel script, then read the texts on screen or the saved state. The last theory
 * skips play and opens the page directly with prepared state.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Finish;

namespace Quillora.Tests.Journeys;

public sealed class FinishJourneys : ScreenJourney
{
    /// <summary>
    /// Must start at the home page and ends on the finish page, one second after it opened.
    /// </summary>
    const string WinALevel = "tap Home/Play\nuntil Cross\nwait 2\nsolve\nuntil CrossFinish\nwait 1";

    /// <summary>
    /// Works only while the finish page exists; otherwise the lookup gives null and this throws.
    /// </summary>
    static CrossFinishUI Finish => UIMgr.Inst.GetPage<CrossFinishPage>(UIType.CrossFinish)!.Ui;

    [Fact]
    public void A_closed_chapter_shows_its_verse_and_the_next_is_presented_once()
    {
        // The level is counted from zero: 7 means that Level 8 is played and won, so after the
        // kill the home page offers Level 9. Place 3 is the last of this chapter, which brings up
        // the verse.
        BeginAt(level: 7, section: 1, place: 3);
        Play($"""
            {WinALevel}
            expect texts "Psalm 23:1"
            expect-not texts "Next Level"
            kill
            until Home
            expect texts "Level 9"
            tap Home/Play
            wait 4
            expect texts "3:16"
            expect-not pages "Cross"
            """);

        // The new chapter is still being presented here, so a second start request must be dropped
        // and its callback not run.
        bool secondStartRan = false;
        Messager.Dispatch(MessageCmd.OnStartQuiz, () => secondStartRan = true);
        Play("""
            until Cross
            wait 2
            back
            until Home
            tap Home/Play
            wait 1
            expect pages "Cross"
            """);
        // Checked after the whole script, so a callback that came late would be caught too.
        Assert.False(secondStartRan);
    }

    /// <summary>
    /// Place is counted from zero, so winning at place 1 of four gives 2/4. The rows complete
    /// Levels 10, 13 and 14: an early even one, an odd one and a later even one, and just the last
    /// offers the video.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 1, "2/4", false)]
    [InlineData(12, 3, 0, "1/4", false)]
    [InlineData(13, 3, 1, "2/4", true)]
    public void The_bar_moves_on_and_later_even_levels_offer_a_video(int level, int section, int place, string bar, bool video)
    {
        BeginAt(level, section, place);
        Play(WinALevel);

        Assert.Contains($"Level {level + 1} Completed", Texts);
        Assert.Contains(bar, Texts);
        Assert.Equal(video, Texts.Contains("x40"));
        Play("tap 60 1500\nwait 1\nexpect pages \"CrossFinish\"\nback\nuntil Home");
    }

    /// <summary>
    /// Both rows win Level 29 with a hard Level 30 ahead. At place 1 a quiz comes in between, so
    /// the finish page drops the tag while home still shows it.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void A_hard_level_is_tagged_at_home_and_on_the_finish_page_unless_a_quiz_comes_first(int place, bool tagged)
    {
        BeginAt(level: 28, section: 6, place);
        Play(WinALevel);
        Assert.Equal(tagged, Texts.Contains("Hard"));
        Play("back\nuntil Home\nexpect texts \"Hard\"");
    }

    [Fact]
    public void The_video_pays_once_and_its_button_goes()
    {
        BeginAt(level: 13, section: 3, place: 1, online: true);
        Play(WinALevel);
        // Read after the win, so that coins paid for the level itself do not count towards the 40.
        int coins = State.Currency.CoinNum;
        Play("""
            tap CrossFinish/RewardTv
            until Advert
            wait 3.5
            tap Advert/Close
            until Reward
            tap "Claim"
            wait 4
            expect-not texts "x40"
            """);

        Assert.Equal(coins + 40, State.Currency.CoinNum);
        Assert.Contains($"{coins + 40}", Texts);
    }

    [Fact]
    public void A_new_chapter_lets_go_of_the_background_before()
    {
        // Winning at place 3 closes section 0, so the script's last step enters section 1 and
        // needs another background.
        BeginAt(level: 3, section: 0, place: 3);
        Play("tap Home/Play\nuntil Cross\nwait 2\nsolve\nuntil CrossFinish\nwait 1\ntap CrossFinish/ChapterNewGame\nuntil Cross");

        // With the files gone, only what is in memory still loads.
        Directory.Delete(BundleFolder.Locate(""), recursive: true);
        // The query is lazy: the loads run inside the assertion below, when the folder is already
        // gone.
        var held = ConfVerse.Data.Values.Select(row => row.BgIndex).Distinct()
            .Where(index => AssetBundleMgr.LoadBundle<Atlas>(ResDefine.GetCrossBgPath(index)) != null);
        Assert.Equal([ConfVerse.Get(1)!.BgIndex], held);
    }

    [Fact]
    public void After_the_last_level_the_way_on_leads_home_and_stays_there()
    {
        // Wins the last level there is. The button that normally starts the next chapter must then
        // lead home, and tapping the play button there must only show a notice.
        BeginAt(level: 1999, section: 259, place: 7);
        Play($"""
            {WinALevel}
            tap CrossFinish/ChapterNewGame
            until Home
            expect texts "{LocaleMgr.Translate("38")}"
            wait 4
            tap "Coming Soon"
            wait 0.5
            expect texts "{LocaleMgr.Translate("49")}"
            expect pages "Home"
            """);
    }

    /// <summary>
    /// The count before is place - 1 + quizzesPlayed: place 3 with one quiz gives 3/5, and place 6
    /// with two gives 7/10. The count after is one more. Rows four and five differ only in the
    /// purse, and with an empty one CoinPackage2 is no longer marked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, false, 0, "0/5", "1/5", "CoinPackage1")]
    [InlineData(1, 3, 1, false, 0, "3/5", "4/5", "")]
    [InlineData(40, 1, 0, false, 0, "0/10", "1/10", "CoinPackage2 CoinPackage3")]
    [InlineData(40, 2, 1, true, 10, "2/10", "3/10", "CoinPackage2 CoinPackage3")]
    [InlineData(40, 2, 1, true, 0, "2/10", "3/10", "CoinPackage3")]
    [InlineData(40, 6, 2, false, 0, "7/10", "8/10", "")]
    public void With_reward_quizzes_the_bar_counts_them_and_marks_those_ahead(
        int section, int place, int quizzesPlayed, bool afterQuiz, int purse, string before, string after, string packages)
    {
        BeginAt(level: 5, section, place, rewardQuiz: true);
        (State.Cross.ShouldAddOne, State.Cross.ShouldAddTwo) = (quizzesPlayed >= 1, quizzesPlayed >= 2);
        State.Quiz.RewardCoinCount = purse;
        // Home is closed and the finish page opened by hand. The second argument tells it which
        // page it follows, so no level or quiz has to be played.
        UIMgr.Inst.ClosePage(UIType.Home);
        UIMgr.Inst.OpenPage(UIType.CrossFinish, afterQuiz ? UIType.RewardQuiz : UIType.Cross);

        var stage = CrossDataMgr.Inst.StageData;
        Assert.Equal((before, after), ($"{ChapterProgress.Before(stage, true)}", $"{ChapterProgress.After(stage, true)}"));
        var marks = Finish.ProgressBar.Slider
            .Where(mark => mark.Active && mark.Name.StartsWith("Coin", StringComparison.Ordinal));
        Assert.Equal(packages, string.Join(' ', marks.Select(mark => mark.Name)));
        Play("wait 4");
        // Coins left in the purse must bring up the reward dialog, even in a row that comes from a
        // quiz.
        Assert.Equal(purse != 0, UIMgr.Inst.IsOpen(UIType.RewardQuizReward));
        // The dictionary button belongs to a played level, so it is missing after a quiz.
        Assert.Equal(!afterQuiz, Sight.Find("Top/Dictionary") != null);
    }
}
