/*
 * Checks the board's rules on the small fixture grid, without a page. The constructor sets the
 * level up for each case. Tests then select tiles, swipe words or reveal cells, and read the
 * result from the grid data. A cell's key is 100 times its column plus its row, so 201 is the A of
 * TAR.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Tests.Game.Board;

public sealed class BoardModelTests : FixtureLevelRun
{
    public BoardModelTests() => Start();

    /// <summary>
    /// In 0121 the return to tile 1 removes N. In 012102 two steps back leave one O, and N joins it
    /// again. Touching the last tile or an earlier one changes nothing.
    /// </summary>
    [Theory]
    [InlineData("012", "OON")]
    [InlineData("00", "O")]
    [InlineData("0120", "OON")]
    [InlineData("0121", "OO")]
    [InlineData("012102", "ON")]
    public void Only_the_second_to_last_tile_shortens_the_path(string touches, string word)
    {
        var panel = new PanelData();
        panel.SetLetters("OON");
        // Tiles are touched by position, since the two Os could not be told apart by letter.
        foreach (char touch in touches)
            panel.DealSelectData(panel.Letters[touch - '0']);
        Assert.Equal(word, panel.GetSelectString());
    }

    [Fact]
    public void Words_share_their_cells_and_a_bonus_word_marks_them_all()
    {
        // Keys come in the order the words add them, and AT adds none. Cell 300 is shared by CATS
        // and SAT, yet is no crossing, as bonus words do not count there.
        Assert.Equal([0, 100, 200, 300, 1, 2, 201, 202, 301, 302], Data.GridData.GetGridCells().Keys);
        Assert.Equal([0, 200, 100], Data.GridData.GetCrossBoxData().Select(cell => cell.Key));
        Assert.Equal([300, 301, 302], Data.GridData.GetGridCells().Values.Where(cell => cell.IsBonus).Select(cell => cell.Key));
        Assert.Equal((5, 0), (Cell(0).AnimOutIndex, Cell(302).AnimOutIndex));
    }

    [Theory]
    [InlineData("CAT", "CAR")]
    [InlineData("TIN", "TAR")]
    [InlineData("RAT", "")] // It would change a crossing.
    [InlineData("TOT", "")] // It would change the revealed A of TAR.
    [InlineData("CAR", "")]
    public void A_word_may_replace_one_whose_shown_and_shared_letters_it_keeps(string word, string replaced)
    {
        // The dart reveals the A of TAR. Without it TOT would fit, since only the T is shared.
        if (word == "TOT")
            Data.UpdateDartBoxData(Cell(201));
        Assert.Equal(replaced, Data.GridData.CheckExtraReplaceAnswer(word));
    }

    [Fact]
    public void The_word_to_highlight_is_the_open_one_across_else_down()
    {
        Assert.Equal("CATS", Data.GridData.GetDcHighlightWord(Cell(0)));
        Swipe("CATS");
        // With CATS found, the corner falls to CAR. Cell 100 has none left, because AT lies wholly
        // within the found letters.
        Assert.Equal(("CAR", ""), (Data.GridData.GetDcHighlightWord(Cell(0)), Data.GridData.GetDcHighlightWord(Cell(100))));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 6)]
    public void Random_cells_are_hidden_and_distinct(int asked, int given)
    {
        // CATS uncovers four of the ten cells, so at most six can be given however many are asked
        // for.
        Swipe("CATS");
        Assert.Equal(given, Data.RandomEmptyBoxData(asked).Distinct().Count(cell => !cell.IsFind));
    }
}
