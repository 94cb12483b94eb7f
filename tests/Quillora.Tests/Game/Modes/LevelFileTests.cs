/*
 * Level files are built byte by byte or through the writer, then read back to pin down the binary
 * layout, the split into files and the handling of damage. The constructor points the content
 * folder at the test's data folder, so that files written through Shipped.Locate are the ones the
 * loaders open. CrossConfigByte, DailyConfigByte and CrossConfigJson handle one format each, while
 * CrossConfigData and DailyConfigData look levels up by index and load what they need.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Daily.Levels;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Tests.Game.Modes;

public sealed class LevelFileTests : TestRun
{
    // One record: wheel, 3 rows, 4 columns, number 7, and one answer at row 1, column 2.
    static readonly byte[] Head = [1, 0, 0, 0, 3, .. "ODG"u8, 3, 4, 7, 0, 0, 0, 1, 1, 2, 1, 3, .. "GOD"u8];
    /// <summary>
    /// The same layout as an answer in Head: a count byte, then row 0, column 1, orientation 0
    /// (across) and a word with its length in front.
    /// </summary>
    static readonly byte[] Bonus = [1, 0, 1, 0, 3, .. "DOG"u8];
    /// <summary>
    /// A length above 127 takes two bytes, seven bits in each, low bits first: 0xC8 0x01 is 72 + 1
    /// * 128 = 200.
    /// </summary>
    static readonly byte[] Extras = [1, 0xC8, 0x01, .. Enumerable.Repeat((byte)'O', 200)];

    public LevelFileTests()
    {
        Restart(options => options with { ContentFolder = DataFolder });
        Directory.CreateDirectory(Shipped.Locate(CrossConfigData.RootPath));
    }

    static string MainFile(int id) => Shipped.Locate(CrossConfigData.PathOf(id) + ".bytes");

    static string DailyFile => Shipped.Locate(DailyConfigData.FilePath + ".bytes");

    [Fact]
    public void Main_file_is_read_field_by_field_and_written_back_the_same()
    {
        byte[] bytes = [.. Head, .. Bonus, .. Extras];
        var file = new CrossConfigByte();
        // The two bytes after the last record are ignored, and they are missing from what is
        // written back.
        file.Read([.. bytes, 9, 9]);

        var level = file.GetLevelConfig(0)!;
        Assert.Equal(("ODG", 3, 4, 7), (level.letter, level.row, level.col, level.levelID));
        // GridWords puts the answers before the bonus words.
        Assert.Equal([(1, 2, "V", "GOD"), (0, 1, "H", "DOG")], level.GridWords().Select(Fields));
        Assert.Equal([new string('O', 200)], level.extra);

        file.Write(Shipped.Locate(CrossConfigData.RootPath + ".json"));
        Assert.Equal(bytes, File.ReadAllBytes(MainFile(0)));
    }

    [Fact]
    public void Daily_file_has_no_bonus_list_and_any_other_orientation_is_across()
    {
        byte[] bytes = [.. Head, .. Extras];
        var file = new DailyConfigByte();
        file.Read(bytes);
        file.Write(Shipped.Locate(DailyConfigData.FilePath + ".json"));
        Assert.Equal(bytes, File.ReadAllBytes(DailyFile));

        // Head ends with the length byte and three letters of GOD, so the fifth byte from its end
        // is the orientation; 2 is neither of the known values and reads as H.
        bytes[Head.Length - 5] = 2;
        File.WriteAllBytes(DailyFile, bytes);
        var days = new DailyConfigData();
        Assert.Equal((1, 2, "H", "GOD"), Fields(days.GetLevelConfig(0)!.answer.Single()));
        Assert.Equal(["GOD", new string('O', 200)], days.GetAllAnswers());
        Assert.Null(days.GetLevelConfig(1));
    }

    [Fact]
    public void Levels_are_split_by_the_thousand_and_one_file_is_held_at_a_time()
    {
        // A file left from a longer set of levels; writing the new set must remove it.
        File.WriteAllBytes(MainFile(5), []);
        Write([.. Enumerable.Range(1, 2000).Select(Level)]);
        Assert.False(File.Exists(MainFile(5)));
        // 2000 levels fill files 0 and 1 exactly, and file 2 is still written, with a record count
        // of zero.
        Assert.Equal([0, 0, 0, 0], File.ReadAllBytes(MainFile(2)));

        var levels = new CrossConfigData();
        Assert.Equal(1000, levels.GetLevelConfig(999)!.levelID);
        File.Delete(MainFile(0));
        // File 0 is gone from disk, so this answer comes from memory. Asking for index 1000 then
        // loads file 1 in its place.
        Assert.Equal(1, levels.GetLevelConfig(0)!.levelID);
        Assert.Equal(1001, levels.GetLevelConfig(1000)!.levelID);
        // 999 needs the deleted file 0, 2000 falls in the empty file 2 and 3000 has no file. None
        // of these is logged as an error.
        Assert.All([999, 2000, 3000], index => Assert.Null(levels.GetLevelConfig(index)));
        // The words belong to the last level that was found, index 1000; the failed lookups since
        // then have not cleared them.
        Assert.Equal(["A1001", "B", "C"], levels.GetAllAnswers());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_list_longer_than_its_count_byte_is_refused()
    {
        var level = Level(1);
        // 255 is the most a count byte can hold. One more must throw, since a wrapped count of 0
        // would make the list look empty to a reader.
        level.extra = [.. Enumerable.Repeat("C", 255)];
        Write([level]);
        Assert.Equal(255, new CrossConfigData().GetLevelConfig(0)!.extra.Count);

        level.extra.Add("D");
        Assert.Throws<OverflowException>(() => Write([level]));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    public void A_file_without_the_records_it_announces_is_logged_and_holds_none(int count)
    {
        File.WriteAllBytes(MainFile(0), [.. Head, .. Bonus, .. Extras]);
        // The first four bytes of Head are the record count. Replacing them announces a negative
        // number, one record too many, or far more than the file could hold.
        File.WriteAllBytes(MainFile(1), [.. BitConverter.GetBytes(count), .. Head[4..], .. Bonus, .. Extras]);
        File.WriteAllBytes(DailyFile, [.. BitConverter.GetBytes(count), .. Head[4..], .. Extras]);

        var levels = new CrossConfigData();
        Assert.NotNull(levels.GetLevelConfig(0));
        Assert.Null(levels.GetLevelConfig(1000));
        Assert.Null(new DailyConfigData().GetLevelConfig(0));
        // One error for main file 1 and one for the daily file; the sound file 0 adds none.
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void No_damage_gets_past_the_loader()
    {
        var dice = new Dice(1);
        byte[] sound = [.. Head, .. Bonus, .. Extras];
        for (int i = 0; i < 300; i++)
        {
            // A new loader is needed for each damaged copy, as one that holds file 0 would not
            // read it again. The returned level is not checked: the test fails if an exception
            // escapes, or if no copy at all was logged as damaged.
            File.WriteAllBytes(MainFile(0), sound.Damaged(dice));
            new CrossConfigData().GetLevelConfig(0);
        }
        Assert.NotEmpty(Errors);
    }

    [Theory]
    [InlineData("""{"levels":[{"letter":"ODG","answer":[{"row":1,"col":2,"orientation":"V","word":"GOD"}]}]}""", 1)]
    [InlineData("""{"levels":[{"letter":""", 0)]
    [InlineData("null", 0)]
    public void Scrambled_JSON_is_read_or_holds_nothing(string json, int count)
    {
        // Decrypt is used here to scramble, so the test relies on the same operation turning the
        // text back when it is loaded.
        File.WriteAllText(MainFile(0), FileUtils.Decrypt(json));
        var file = new CrossConfigJson();
        file.LoadLevelConfig(CrossConfigData.PathOf(0));

        Assert.Equal(count, file.LevelsCount());
        // The count doubles as the first index past the end, which is 0 when nothing was read.
        Assert.Null(file.GetLevelConfig(count));
        if (count > 0)
            Assert.Equal((1, 2, "V", "GOD"), Fields(file.GetLevelConfig(0)!.GridWords().Single()));
    }

    static (int, int, string, string) Fields(Answer answer) => (answer.row, answer.col, answer.orientation, answer.word);

    static SingleCrossConfig Level(int id) =>
        new() { levelID = id, answer = [new() { word = $"A{id}" }], bonus = [new() { word = "B" }], extra = ["C"] };

    /// <summary>
    /// Writes through the same splitting code as the game data, here with a bare root path; the
    /// first test passes one with an extension and gets the same file names.
    /// </summary>
    static void Write(List<SingleCrossConfig> levels)
    {
        var file = new CrossConfigByte();
        file.SetWholeCrossConfig(new WholeCrossConfig { levels = levels });
        file.Write(Shipped.Locate(CrossConfigData.RootPath));
    }
}
