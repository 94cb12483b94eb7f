/*
 * Follows the daily count of wins and the letters it reveals on the board. The tests set the count
 * in the saved state, enter the level and compare the cells' data with what is shown.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Play;

namespace Quillora.Tests.Journeys;

public sealed class StreakJourneys : TuesdayJourney
{
    const int Level = 33;

    static IEnumerable<BoxData> Cells => CrossDataMgr.Inst.GridData.GetGridCells().Values;

    static int Revealed => Cells.Count(cell => cell.IsFind);

    [Fact]
    public void The_third_win_of_a_day_earns_a_letter_which_is_given_once_and_the_next_day_starts_afresh()
    {
        BeginAt(Level);
        State.BibleCollect.HasShowHelpGuide = State.BibleCollect.HasShowPlantGuide = true;
        Play("tap Home/Play\nuntil ClearanceGuide\ntap ClearanceGuide/OkBtn\nuntil Cross");
        // Two wins are already counted, so the one solved below is the third.
        State.Clearance.DayClearLevel = 2;
        State.Quiz.LastEnterQuizLevel = Level + 1;
        Play("solve\nuntil CrossFinish\ntap CrossFinish/LevelNewGame\nwait 2\nback\ntap 20 1000");
        AssertOpen(UIType.Clearance);
        Play("wait 4");
        Assert.Equal((3, 1), (State.Clearance.DayClearLevel, Revealed));

        Play("quit\nuntil Home\ntap Home/Play\nuntil Cross\nwait 0.5");
        AssertOpen(UIType.Clearance, false);
        // Entering the level again neither reopens the dialog nor adds a second letter.
        Assert.Equal(1, Revealed);

        // The clock moves just past midnight, and the wait gives the game time to notice the new
        // day.
        Play("clock 2025-03-05T00:00:10\nwait 61");
        Assert.Equal(0, State.Clearance.DayClearLevel);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(17, 3)]
    public void Every_stage_shows_its_letters_and_then_lets_the_other_dialogs_open(int wins, int letters)
    {
        BeginAt(Level);
        State.Clearance.DayClearLevel = wins;
        Play("tap Home/Play\nuntil BibleCollectGuide");

        var board = UIMgr.Inst.GetPage<CrossPage>(UIType.Cross)!;
        Assert.Equal(letters, Revealed);
        // The data alone is not enough: the view of each revealed cell must be visible too.
        Assert.Equal(letters, Cells.Count(cell => board.GetBoxView(cell)!.IsVisible()));
        AssertOpen(UIType.Clearance, false);
    }
}
