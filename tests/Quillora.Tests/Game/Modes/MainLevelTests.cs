/*
 * A main level is played by swipes and darts on a fixture board, and Start is called again to
 * check what the saved State brings back. Data is the level in play and State is what outlives it,
 * so a second Start rebuilds Data from State. Cases are therefore mostly compared before and after
 * that call.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Services.Experiments;
using Quillora.Tests.Game.Board;

namespace Quillora.Tests.Game.Modes;

public sealed class MainLevelTests : FixtureLevelRun
{
    /// <summary>
    /// VerseSection and VerseLevel count from 0 and the texts from 1. Section 0 has four levels, so
    /// position 3 moves on from 1_4 to 2_1, and beyond the last verse a section still ends, here
    /// after eight.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1_2", "1_1")]
    [InlineData(0, 3, "2_1", "1_4")]
    [InlineData(900, 7, "902_1", "901_8")] // Far past the last verse.
    public void A_win_moves_through_the_sections(int section, int position, string next, string won)
    {
        (State.Cross.VerseSection, State.Cross.VerseLevel) = (section, position);
        Data.StageData.MoveNextLevel();
        Assert.Equal(
            (1, next, won), (State.Cross.LevelIndex, Data.StageData.GetVerseString(), Data.StageData.GetLastVerseString()));
    }

    /// <summary>
    /// Words can be finished without being swiped: CATS and ARTS together also fill AT, and darts
    /// can supply the missing letters. The expected words are in alphabetical order because the
    /// result is sorted before the comparison.
    /// </summary>
    [Theory]
    [InlineData("", "CATS ARTS", "ARTS AT CATS")]
    [InlineData("1 2", "CAR CATS", "AT CAR CATS")]
    [InlineData("301 302", "CATS", "AT CATS SAT")]
    [InlineData("300", "TAR", "TAR")]
    public void A_restore_brings_back_each_found_word_once_and_pays_nothing_twice(string darts, string words, string finished)
    {
        Start();
        foreach (string key in darts.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Data.UpdateDartBoxData(Cell(int.Parse(key)));
        Swipe(words);
        var before = Progress();

        Start();
        Assert.Equal(before, Progress());
        Assert.Equal(finished.Split(' '), Data.GetFinishWord().Order());
        // A restore puts words back without counting them as a combo, so the index is at its value
        // for none.
        Assert.Equal(-1, Data.ComboIndex);

        static object Progress() =>
            (string.Join(' ', Found), Data.CurRemainAnswers(), Data.Extras.Count(extra => extra.IsFind), State.Currency.CoinNum);
    }

    [Fact]
    public void Each_bonus_cell_pays_its_coin_with_its_first_reveal()
    {
        Start();
        int coins = State.Currency.CoinNum;
        Swipe("CATS");
        Assert.Equal(coins + 1, State.Currency.CoinNum);
        Swipe("SAT SAT");
        // Both sums count from the start: CATS paid 1, the first SAT 2 more, and its repeat
        // nothing.
        Assert.Equal(coins + 3, State.Currency.CoinNum);
    }

    [Fact]
    public void Another_levels_progress_is_dropped()
    {
        Start();
        Swipe("CAR RC");
        // Saved progress belongs to the letters in LevelWord. With a mismatch, Start drops the
        // words and counts and stores the level's own letters.
        State.Cross.LevelWord = "DOG";
        Start();
        Assert.Empty(Found);
        Assert.Equal(("CATSR", 0, 0), (State.Cross.LevelWord, State.Cross.AnswerProgress.Count, State.Cross.WrongCount));
    }

    [Fact]
    public void Under_the_experiment_an_extra_word_trades_places_with_an_answer_for_good()
    {
        string[] settings = ["Country=US", "Experiments.IsLevelAnswer=1"];
        Relaunch(change: options => options with { Settings = Settings.Load(options.ContentFolder, DataFolder, settings) });
        StartServices();
        // The experiment's answer has to be in before Start, since the board is built with or
        // without the trade.
        Stage.Root.Run(AbTestMgr.Inst.InitSuccess());
        Pass(1);

        Start();
        Assert.Equal(SelectBoxResult.Answer, Swipe("CAT"));
        // The trade must hold after a restore too: CAT is still an answer, with its letters found,
        // and CAR counts as an extra.
        Start();
        Assert.Equal(["CATS", "CAT", "TAR", "AT", "SAT"], Data.GridData.GetWordStringOrder());
        Assert.Equal(('T', true), (Cell(2).Letter, Cell(2).IsFind));
        Assert.Equal(SelectBoxResult.Extra, Swipe("CAR"));
    }

    [Fact]
    public void Bibles_lie_on_crossings_and_a_restore_places_only_those_still_to_find()
    {
        Start(levelIndex: 30);
        Assert.Equal([true, true], Bibles().Select(cell => cell.OverlapCount > 0));
        Data.UpdateDartBoxData(Bibles()[0]);

        Start(levelIndex: 30);
        Assert.False(Assert.Single(Bibles()).IsFind);
        Assert.Equal(1, State.BibleCollect.LevelBibleCount);

        // Cleared first, so that the true expected below can only come from CloseBibleCollect.
        Data.UpdateNeedRefreshView(false);
        Data.CloseBibleCollect();
        Assert.Equal((0, 0, true), (Bibles().Count, State.BibleCollect.LevelBibleCount, Data.NeedRefreshView));

        static List<BoxData> Bibles() => [.. Data.GridData.GetGridCells().Values.Where(cell => cell.IsBible)];
    }
}
