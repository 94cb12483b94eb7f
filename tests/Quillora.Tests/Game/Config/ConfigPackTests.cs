/*
 * Builds small config packs in memory and checks how ConfigLoader fills the static tables, and how
 * ConfigMgr answers from them. Fields encodes values, Section wraps rows in a header of name, row
 * count and byte length, and Load resets the configs and reads the joined sections. The tests
 * cover rows at fault, a damaged header, random damage and the verse lookups.
 */
using System.Text;

namespace Quillora.Tests.Game.Config;

public sealed class ConfigPackTests : StoreRun
{
    static readonly byte[] January = Fields(1, "#F00"), February = Fields(2, "#0F0"), March = Fields(3, "#00F");

    /// <summary>
    /// The row count is not relied on: int.MaxValue and -1 both load the one row present. A cut row
    /// or a repeated key ends the table, so January, January, March keeps only month 1.
    /// </summary>
    public static TheoryData<byte[], int[]> MonthSections => new()
    {
        { Section("month", 1, January, February, March), [1, 2, 3] },
        { Section("month", int.MaxValue, January), [1] },
        { Section("month", -1, January), [1] },
        { Section("month", 3, January, February, March[..6]), [1, 2] },
        { Section("month", 3, January, January, March), [1] },
        { Section("month", 0), [] },
        { Section("unknown", 1, January), [] },
    };

    [Theory]
    [MemberData(nameof(MonthSections))]
    public void A_fault_in_one_table_costs_only_the_rest_of_it(byte[] section, int[] months)
    {
        // The table after the faulty one must load whole, which needs the loader to go on from the
        // section's byte length and not from where reading stopped.
        Load(section, Section("dailystar", 1, Fields(4, 12, 2, 5, 8)));

        Assert.Equal(months, ConfMonth.Data.Keys);
        Assert.Equal([5, 8], ConfDailyStar.Get(4)!.Butterfly);
    }

    /// <summary>
    /// The verse header gives a byte length of -1, so there is no telling where a next section
    /// would start. The month table read before it stays.
    /// </summary>
    [Fact]
    public void A_damaged_header_is_reported_and_keeps_the_tables_before_it()
    {
        Assert.Throws<InvalidDataException>(() => Load(Section("month", 1, January), Fields("verse", 1, -1)));
        Assert.Single(ConfMonth.Data);
        Assert.Empty(ConfVerse.Data);
    }

    /// <summary>
    /// A damaged pack may load or throw InvalidDataException; another exception type fails the
    /// test.
    /// </summary>
    [Fact]
    public void Damaged_packs_load_or_are_refused()
    {
        byte[] sound =
        [
            .. Section("verse", 2, Fields(0, 0, 4, "Text", "John 3:16", 0, "#123"), Fields(1, 4, 4, "More", "Job 1:1", 1, "red")),
            .. Section("butterfly", 1, Fields(0, 2, 10, 20, 1, 5, 0, 2, 2, "Blue", "Copper")),
            .. Section("pcrank", 1, Fields(0, 1, 0, 1, 0, 1, 0, 1, 0)),
            .. Section("month", 3, January, February, March),
        ];
        var dice = new Dice(1);
        int refused = 0;
        for (int round = 0; round < 5000; round++)
        {
            if (Record.Exception(() => Load(sound.Damaged(dice))) is { } refusal)
            {
                Assert.IsType<InvalidDataException>(refusal);
                refused++;
            }
        }
        // Both outcomes have to occur often, or the rounds would have tried only one of the two
        // paths.
        Assert.InRange(refused, 100, 4900);
    }

    /// <summary>
    /// Section -2 is read as 0 and 45 as 2, the last. The reference is trimmed and split at its
    /// last space, so the double space in Job leaves one behind. Levels count from one: start 30
    /// with 15 levels gives 31-45.
    /// </summary>
    [Theory]
    [InlineData(-2, "1 John", "4:8", "Levels 1-30")]
    [InlineData(1, "Jude", "", "Levels 31-45")]
    [InlineData(45, "Job ", "1:1", "Levels 46-50")]
    public void Verse_lookups_clamp_the_section_and_split_the_reference(int section, string name, string index, string levels)
    {
        Load(Section("verse", 3,
            Fields(0, 0, 30, "", "1 John 4:8", 0, ""),
            Fields(1, 30, 15, "", " Jude ", 0, ""),
            Fields(2, 45, 5, "", "Job  1:1", 0, "")));

        Assert.Equal(name, ConfigMgr.Inst.GetVerseReferenceNameForSection(section));
        Assert.Equal(index, ConfigMgr.Inst.GetVerseReferenceIndexForSection(section));
        Assert.Equal(levels, ConfigMgr.Inst.GetVerseLevelForSection(section));
    }

    /// <summary>
    /// Asked for the background's colour, section 1 gets the red of section 0; otherwise it gets
    /// its own blue. The alpha passed in replaces the one in #0000FF20.
    /// </summary>
    [Fact]
    public void A_section_without_its_picture_takes_the_first_sections_colour()
    {
        Load(Section("verse", 2, Fields(0, 0, 4, "", "", 0, "#F00"), Fields(1, 4, 4, "", "", 9999, "#0000FF20")));

        Assert.Equal(new Color(0, 0, 1, 0.5f), ConfigMgr.Inst.GetVerseColorInfoForSection(1, 0.5f, fromBg: false));
        Assert.Equal(new Color(1, 0, 0, 0.5f), ConfigMgr.Inst.GetVerseColorInfoForSection(1, 0.5f, fromBg: true));
    }

    static void Load(params byte[][] sections)
    {
        Configs.Init();
        ConfigLoader.LoadConfig([.. sections.SelectMany(bytes => bytes)]);
    }

    static byte[] Section(string name, int count, params byte[][] rows) =>
        [.. Fields(name, count, rows.Sum(row => row.Length)), .. rows.SelectMany(bytes => bytes)];

    /// <summary>
    /// An int takes four bytes, and text its UTF-8 byte count as an int followed by the bytes. Row
    /// "#F00" of January is thus 12 bytes long, and March[..6] ends inside the text's length.
    /// </summary>
    static byte[] Fields(params object[] fields) =>
    [
        .. fields.SelectMany(field => field is string text
            ? [.. BitConverter.GetBytes(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)]
            : BitConverter.GetBytes((int)field)),
    ];
}
