/*
 * Plays one fixed daily puzzle on its board: swipes, reveals, props, the butterfly, the chest and
 * the stars they earn. The constructor opens the puzzle, and xUnit builds a new instance for each
 * test case, so every case begins on a board with one letter shown. Swipes go through the driver's
 * script, while Dart hands a cell straight to DailyMgr to reveal a chosen letter. The model
 * changes at once and the views follow over some frames, so checks on views come after a wait.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Daily.Play;

namespace Quillora.Tests.Journeys;

// The puzzle of 5 March 2025:
//   L I E . I . .
//   . . L . L . .
//   L I K E L Y .
//   I . . . . E .
//   K E Y . . L .
//   E . . L I L Y
public sealed class DailyBoardJourneys : DailyJourney
{
    /// <summary>
    /// Read from the grid anew at each enumeration. A test that compares the keys before and after
    /// further play must copy them with ToList.
    /// </summary>
    static IEnumerable<int> FoundKeys => Daily.GridData.GetGridCells().Values.Where(cell => cell.IsFind).Select(cell => cell.Key);

    static IEnumerable<int> HiddenKeys => Daily.GridData.GetGridCells().Keys.Except(FoundKeys);

    static Node ButterflyView => Assert.Single(Stage.Root.Descendants().OfType<ButterflyPfx>(), butterfly => butterfly.IsShown);

    static DailyPage Page => UIMgr.Inst.OpenPages.OfType<DailyPage>().Single();

    public DailyBoardJourneys()
    {
        GoHome();
        OpenPuzzle();
    }

    [Fact]
    public void A_new_puzzle_shows_one_letter_with_the_butterfly_on_its_word_and_a_counter_clockwise_wheel()
    {
        Play("wait 1");
        Assert.Equal([2], FoundKeys);
        Assert.Contains(Butterfly, Daily.GetAnswerByWord("LIKELY")!.Skip(1));
        // The second letter of the wheel lies left of the centre, which is what makes the order
        // counter-clockwise.
        Assert.True(Page.GetLetterView(Daily.PanelData.Letters[1])!.X < 0);
        AssertButterflyIsDrawnOnItsCell();
    }

    [Theory]
    [InlineData("back")]
    [InlineData("quit")]
    public void The_puzzle_goes_on_where_it_was_left(string leaving)
    {
        Play($"swipe LIKELY\nswipe ELK\nswipe {Daily.Extras[0].Word}\nwait 3");
        var (found, butterfly) = (FoundKeys.ToList(), Butterfly.Key);
        Play($"{leaving}\nuntil Home");
        Assert.DoesNotContain(Stage.Root.Descendants(), node => node is ButterflyPfx { IsShown: true });

        OpenPuzzle();
        Play("wait 1");
        Assert.Equal(found, FoundKeys);
        Assert.Equal((butterfly, 1), (Butterfly.Key, Saved.ButterFlyCount));
        // Three words are finished, LIKELY, ELK and the extra one, but only two of them belong to
        // the grid's eight, so 8 - 2 = 6 remain.
        Assert.Equal((3, 6), (Daily.GetFinishWord().Count, Daily.CurRemainAnswers()));
        AssertButterflyIsDrawnOnItsCell();
    }

    [Fact]
    public void A_reveal_completes_crossing_words_and_a_swipe_does_not()
    {
        // KeyOf takes the column first, so this is the L of ELK. Its E is shown from the start and
        // LIKELY brings the K, so ELK ends up fully visible, yet it is not listed because a swipe
        // supplied its last letter.
        Dart(BoxData.KeyOf(2, 1));
        Play("swipe LIKELY\nswipe LIE");
        Assert.Equal(["LIKELY", "LIE"], Daily.GetFinishWord());

        Dart(BoxData.KeyOf(4, 0));
        Dart(BoxData.KeyOf(4, 1));
        Assert.Equal(["LIKELY", "LIE", "ILL"], Daily.GetFinishWord());
    }

    [Fact]
    public void The_chest_and_the_butterfly_never_share_a_cell()
    {
        Daily.StageData.UpdateButterFlyBoxData(Daily.GetAnswerByWord("LIKELY")![1]);
        Play("swipe KL\nswipe KL\nswipe KL\nswipe KL");
        var chest = Daily.ChestBoxData!;
        Assert.Equal(BoxData.KeyOf(2, 2), chest.Key);

        for (int caught = 1; caught <= 10; caught++)
        {
            Dart(Butterfly.Key);
            Assert.Equal(caught, Saved.ButterFlyCount);
            Assert.NotEqual(chest, Butterfly);
            // Every second catch earns a star, up to three: 1 catch gives 0, 2 give 1, 6 give 3
            // and 10 still give 3.
            Assert.Equal(Math.Min(caught / 2, 3), Saved.StarCount);
        }
    }

    [Fact]
    public void Props_catch_the_butterfly_and_can_end_the_puzzle()
    {
        State.Currency.CoinNum = 10_000;
        while (Daily.GridData.GetGridCells().Count - FoundKeys.Count() > 5)
            Play("tap Props/PropsFirework\nwait 4");
        Assert.True(Saved.ButterFlyCount > 0);

        // No frames are played here, so the loop ends only because each hint changes the puzzle's
        // state at once.
        while (!Daily.IsGameEnd)
            Messager.Dispatch(MessageCmd.ClickHint);
        Play("until DailyFinish");
    }

    [Fact]
    public void A_hint_flies_from_its_button_and_only_then_shows_the_letter()
    {
        // The message is sent without a tap on the hint button, so the place the hint flies from
        // is registered by hand.
        UIMgr.Inst.AddTransform(NamedPosition.HintTrans, Page.Ui.Panel);
        Messager.Dispatch(MessageCmd.ClickHint);
        var cell = Page.GetBoxView(Daily.GetAnswerByWord("LIKELY")![1])!;
        Assert.False(ShowsLetter());
        Play("wait 2");
        Assert.True(ShowsLetter());

        bool ShowsLetter() => cell.Descendants().Any(node => node is Label { IsShown: true, Text: "I" });
    }

    [Fact]
    public void A_prop_reports_the_grid_words_left_whatever_extra_words_were_found()
    {
        Play($"swipe LIKELY\nswipe {Daily.Extras[0].Word}\nwait 2\ntap Props/PropsShuffle\nwait 0.5");
        // One of the eight grid words is found, which leaves 7; counting the extra word as well
        // would give 6.
        Assert.Contains("cur_remain_answers=7", Assert.Single(SentEvents.Take(), sent => sent.StartsWith("prop_use")));
    }

    [Fact]
    public void The_video_button_works_until_the_puzzle_is_solved_though_no_main_level_is_in_play()
    {
        // The constructor's game was begun without this option, so it is started again.
        GoHome(options: "--set Adverts=Fill");
        OpenPuzzle();
        Play("wait 1\ntap RewardTv/RewardTv\nuntil Advert\nwait 3.5\nback\nuntil Reward\nback\nuntil RewardTv\nwait 2");
        Assert.Equal(StartingCoins + 25, State.Currency.CoinNum);

        // HiddenKeys is evaluated in each round and gives the next letter still hidden. First
        // would throw if none were left before the game had ended.
        while (!Daily.IsGameEnd)
            Dart(HiddenKeys.First());
        Play("tap RewardTv/RewardTv\nwait 0.3\nexpect-not pages \"LoadingVideo\"\nexpect-not pages \"Advert\"");
    }

    [Fact]
    public void A_star_won_with_the_last_letter_is_on_the_bar_before_it_flies()
    {
        Play("wait 2");
        var last = Daily.GetAnswerByWord("LILY")![^1];
        Daily.StageData.UpdateButterFlyBoxData(last);
        // With one catch already counted, the catch on the last letter is the second and earns the
        // first star.
        Saved.ButterFlyCount = 1;
        // The butterfly sits on the excluded cell, so these reveals cannot catch it. ToList fixes
        // the keys before the darts change which are hidden.
        foreach (int key in HiddenKeys.Where(key => key != last.Key).ToList())
            Dart(key);
        Play("wait 3\nquit");
        OpenPuzzle();
        Play("wait 2");

        Dart(last.Key);
        // Single frames stop the game as soon as the finish page opens, while the star is still on
        // the bar.
        while (!UIMgr.Inst.IsOpen(UIType.DailyFinish))
            Play("frames 1");
        Assert.NotNull(Sight.Find("Top/Star/Finish"));
        Play("wait 4\nexpect texts \"1/5\"");
        Assert.Null(Sight.Find("Top/Star/Finish"));
    }

    [Fact]
    public void Leaving_the_board_after_midnight_brings_the_next_puzzle_and_an_empty_star_bar()
    {
        Play($"swipe LIKELY\nwait 3\nswipe {Daily.GridData.GetDcHighlightWord(Daily.StageData.ButterflyBoxData!)}\nwait 4");
        Play("clock 2025-03-06T00:00:10\nback\nuntil Home\nwait 1");
        Assert.Null(Sight.Find("Top/Star/Finish"));

        OpenPuzzle();
        Play("wait 2");
        // 6 March is day 31 + 28 + 6 - 1 = 64, counted from zero, and the fresh board shows one
        // letter.
        Assert.Equal((64, 1), (Saved.Day, FoundKeys.Count()));
        Assert.Null(Sight.Find("Top/Star/Finish"));
        AssertButterflyIsDrawnOnItsCell();
    }

    static void Dart(int key) => DailyMgr.Inst.DoUpdateDart(Daily.GridData.GetGridCells()[key]);

    static void AssertButterflyIsDrawnOnItsCell() =>
        Assert.Equal(0, Vector2.Distance(Page.GetBoxView(Butterfly)!.WorldPosition, ButterflyView.WorldPosition), 0.01f);
}
