/*
 * Checks the tables at two stages. Faults of form, such as a repeated ID or a cell of the wrong
 * type, must stop the packing with an exception. Faults of meaning pass the packing and must be
 * reported by the content checks, so the second test edits the real sheets in memory, packs and
 * loads them, and then looks for each message.
 */
using Quillora.Content.Checks;
using Quillora.Content.Pipeline;
using Quillora.Content.Tables;

namespace Quillora.Tests.Content;

public sealed class TableTests : TestRun
{
    [Theory]
    [InlineData("1\t4\n1\t5", "the ID 1 is used twice")]
    [InlineData("7\t4 five", "row 7: \"4 five\" is not of the type int[]")]
    [InlineData("7\t4\t5", "row 7 has more cells")]
    public void A_sheet_that_the_game_would_misread_is_not_packed(string rows, string fault)
    {
        // Two columns, with tabs between cells and spaces inside a list: "4 five" is one cell with
        // a bad number, while "7", "4", "5" are three cells, one too many.
        string file = Path.Combine(DataFolder, "table.tsv");
        File.WriteAllText(file, $"ID:int\tMarks:int[]\n{rows}");
        Assert.Contains(fault, Assert.Throws<ContentException>(() => ConfigPack.Write([new Sheet(file)])).Message);
    }

    [Fact]
    public void Each_broken_rule_is_reported_with_its_row()
    {
        (string Table, int Row, string Column, string Value, string Fault)[] damage =
        [
            ("verse", 3, "LevelCount", "5", "verse 4: LevelIndex must follow on"),
            ("verse", 3, "LevelCount", "5", "verse: the sections must hold exactly"),
            ("verse", 9, "BgIndex", "24", "manifest: no bundle has bg of Atlas/GameBg2Low/Bg24"),
            ("verse", 30, "ColorInfo", "#777777", "verse 30: ColorInfo must be a colour dark enough"),
            ("month", 11, "ID", "0", "month: the IDs must be 1 to 12"),
            ("sound", 5, "Clip", "Sound/Nothing", "sound 5: there is no clip"),
            ("butterfly", 1, "Progress", "6 6 27 42", "butterfly 1: Progress needs four rising marks"),
            ("bibleitem", 7, "Verse", "99999", "bibleitem 7: there is no text 99999"),
            ("pcrank", 0, "Weights10", "1 2", "pcrank 0: the player starts at 0 and gains 1"),
            ("lutwrank", 6, "Arg0", "0", "lutwrank 6: the row must be of type 2"),
            ("lutwrank", 9, "Arg2", "8 13", "lutwrank 9: every possible cap"),
            ("lutwreward", 0, "Level", "5", "lutwreward 0: Level must be above"),
            ("product", 1, "Coin", "1980", "product 1: ProductId must name one kind"),
            ("product", 5, "Price", "5", "product 5: Price must end in .99"),
        ];
        var content = new BuiltContent();
        var sheets = Folders.FilesAt(Folders.Source("tables"))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Sheet(file));
        // Rows count from 0. A fault may show elsewhere than at the edit: a new LevelCount in row
        // 3 of "verse" is reported at verse 4, whose LevelIndex no longer follows on.
        foreach (var (table, row, column, value, _) in damage)
            sheets[table].Rows[row][sheets[table].Column(column)] = value;
        // Must come before the checks, as it is the only way for the edits to reach them. The
        // values must still fit their columns' types, or Write would throw.
        ConfigLoader.LoadConfig(ConfigPack.Write(sheets.Values));

        var faults = ContentChecks.Faults(content);
        Assert.All(damage, entry => Assert.Contains(faults, fault => fault.StartsWith(entry.Fault)));
    }
}
