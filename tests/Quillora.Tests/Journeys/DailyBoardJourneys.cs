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
    static IEnumerable<int> FoundKeys => Daily.GridData.GetGridCells().Values.Where(cell => cell.IsFind).Select(cell => cell.Key);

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
        Assert.Equal((3, 6), (Daily.GetFinishWord().Count, Daily.CurRemainAnswers()));
        AssertButterflyIsDrawnOnItsCell();
    }

    [Fact]
    public void A_reveal_completes_crossing_words_and_a_swipe_does_not()
    {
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

        while (!Daily.IsGameEnd)
            Messager.Dispatch(MessageCmd.ClickHint);
        Play("until DailyFinish");
    }

    static void Dart(int key) => DailyMgr.Inst.DoUpdateDart(Daily.GridData.GetGridCells()[key]);

    static void AssertButterflyIsDrawnOnItsCell() =>
        Assert.Equal(0, Vector2.Distance(Page.GetBoxView(Butterfly)!.WorldPosition, ButterflyView.WorldPosition), 0.01f);
}
