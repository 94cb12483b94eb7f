/*
 * Plays short runs of swipes on a fixture level and checks how the game judges them: verdict,
 * combo, wrong count, single-touch toast and chest. Each test calls Start and then Swipe with
 * words split by spaces, whose last verdict comes back, and reads the outcome from State.Cross or
 * Data. The last test swipes nothing and lets the props fill the grid.
 */
using Quillora.Game.Board.Model;
using static Quillora.Game.Board.Model.SelectBoxResult;

namespace Quillora.Tests.Game.Board;

public sealed class JudgingTests : FixtureLevelRun
{
    /// <summary>
    /// The combo index is -1 with no answer in hand, so CAR TAR gives 1, an error drops it to -1,
    /// and repeats and extras leave it alone. Level 0 is stricter: CAR is an error until CATS is
    /// in, and a single touch counts as wrong.
    /// </summary>
    [Theory]
    [InlineData(1, "CAR TAR", SelectBoxResult.Answer, 1, 0)]
    [InlineData(1, "CAR CAR", RepeatAnswer, 0, 1)]
    [InlineData(1, "CATS AT", RepeatAnswer, 0, 1)]
    [InlineData(1, "CAR ARTS", Extra, 0, 0)]
    [InlineData(1, "CAR CAT CAT", RepeatExtra, 0, 1)]
    [InlineData(1, "CAR RC", Error, -1, 1)]
    [InlineData(1, "CAR C", SelectBoxResult.Single, 0, 0)]
    [InlineData(0, "CATS CAR", SelectBoxResult.Answer, 1, 0)]
    [InlineData(0, "CAR", Error, -1, 1)]
    [InlineData(0, "CATS CATS C ARTS", Error, -1, 3)]
    public void A_verdict_moves_the_combo_and_the_wrong_count(
        int levelIndex, string words, SelectBoxResult verdict, int combo, int wrong)
    {
        Start(levelIndex);
        // Tuple items are evaluated left to right, so the counters are read after the swipes.
        Assert.Equal((verdict, combo, wrong), (Swipe(words), State.Cross.ComboIndex, State.Cross.WrongCount));
    }

    [Theory]
    [InlineData("C A T", 1)]
    [InlineData("C A T C A", 1)]
    [InlineData("C A RC T", 0)]
    public void Every_third_single_touch_in_a_row_brings_the_toast(string words, int toasts)
    {
        Start();
        int shown = 0;
        Messager.Add(MessageCmd.ShowSingleTouchToast, () => shown++);
        Swipe(words);
        Assert.Equal(toasts, shown);
    }

    /// <summary>
    /// A single touch does not break the run of wrong swipes, but an extra word such as ARTS does.
    /// Repeated answers count, so SAT SAT SAT RC RC makes four.
    /// </summary>
    [Theory]
    [InlineData("RC RC RC", null)]
    [InlineData("RC RC C RC RC", 300)]
    [InlineData("RC RC RC ARTS RC", null)]
    [InlineData("SAT SAT SAT RC RC", 100)]
    [InlineData("RC RC RC RC CATS", null)]
    [InlineData("RC RC RC RC CATS RC RC RC RC", null)]
    public void Four_wrong_swipes_in_a_row_bring_one_chest_that_goes_with_its_cell(string words, int? chest)
    {
        Start();
        Swipe(words);
        Assert.Equal(chest, Data.ChestBoxData?.Key);
    }

    /// <summary>
    /// Cell keys are x * 100 + y, so 302 is column 3, row 2.
    /// </summary>
    [Fact]
    public void Props_reveal_from_the_last_word_back_and_complete_what_they_fill()
    {
        Start();
        Assert.Equal([300, 100, 200, 0, 301], Data.UpdateFireworkWord().Select(cell => cell.Key));
        Assert.Equal(302, Data.UpdateHintBoxData()?.Key);
        Data.UpdateDartBoxData(Cell(302));
        Data.UpdateChestBoxData(Cell(1));

        Assert.Equal([300, 100, 200, 0, 301, 302], State.Cross.PropsFindWord);
        Assert.Equal(["AT", "CATS", "SAT"], Data.GetFinishWord());
        Assert.Equal((2, false), (Data.CurRemainAnswers(), Data.CheckGameEnd()));
        Assert.Equal((4, true), (Data.UpdateFireworkWord().Count, Data.CheckGameEnd()));
    }
}
