/*
 * Checks how StoreRoot is read from and written to JSON: defaults, exact number and date forms,
 * upgrades, resets and damaged input. Most tests pass text through Rewritten, which decodes and
 * encodes it again, so defaults and dropped keys show in the result. Others load the text with
 * Relaunch and look at State. The damage test also runs game code on whatever was decoded, since a
 * state that loads must be usable too.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quillora.Tests.Game.Store;

public sealed class StoreRootTests : StoreRun
{
    /// <summary>
    /// The third value is expected when the record lacks the key, the fourth when the whole record
    /// is missing. A Currency record without CoinNum gives 0, but no Currency record at all gives
    /// 200.
    /// </summary>
    [Theory]
    [InlineData("Currency", "CoinNum", "0", "200")]
    [InlineData("Cross", "ComboIndex", "0", "-1")]
    [InlineData("Cross", "LevelWord", null, "\"\"")]
    [InlineData("Daily", "LevelWord", null, null)]
    [InlineData("Daily", "AnswerCount", "0", "-1")]
    [InlineData("Daily", "ButterFlyKey", "0", "-1")]
    [InlineData("Daily", "CanShowButtonNew", "false", "true")]
    [InlineData("DailyReward", "OpenRewardTime", "\"0001-01-01T00:00:00\"", "\"2025-03-04T10:00:00\"")]
    [InlineData("Lutw", "RoundState", "2", "2")]
    [InlineData("PersonalChallenge", "RoundState", "3", "3")]
    [InlineData("Settings", "IsMusicOn", "true", "true")]
    public void Missing_keys_and_records_have_their_own_defaults(
        string record, string key, string? keyMissing, string? recordMissing)
    {
        // Gives null both for an absent key and for a JSON null, as JsonNode represents the two
        // alike.
        string? Written(string json) => JsonNode.Parse(Rewritten(json))![record]![key]?.ToJsonString();

        // The space between the closing braces is needed: in this kind of string two in a row
        // belong to an interpolation.
        Assert.Equal(keyMissing, Written($$"""{"{{record}}":{ } }"""));
        // An explicit null must have the same effect as leaving the key or record out.
        Assert.Equal(keyMissing, Written($$"""{"{{record}}":{"{{key}}":null} }"""));
        Assert.Equal(recordMissing, Written("{}"));
        Assert.Equal(recordMissing, Written($$"""{"{{record}}":null}"""));
    }

    /// <summary>
    /// A null in the last column means the text is written just as it was read. Dates lose their
    /// offset without being converted, so 14:07:09.500+02:00 becomes 14:07:09.5, and unknown keys
    /// are dropped.
    /// </summary>
    [Theory]
    [InlineData("Cross", "\"Time\":0", "\"Time\":0.0,")]
    [InlineData("Lutw", "\"PersonProgress\":[12.5,0.1,1e10,\"NaN\"]", "\"PersonProgress\":[12.5,0.1,1.0E+10,\"NaN\"]")]
    [InlineData("Daily", "\"Date\":\"2024-03-05T14:07:09.500+02:00\"", "\"Date\":\"2024-03-05T14:07:09.5\"")]
    [InlineData("Common", "\"NearThirtyUseTimeDic\":{\"2025-03-04T08:00:00\":5,\"2025-03-05T09:30:00.1234567\":9}", null)]
    [InlineData("Common", "\"UseTime\":5000000000", null)]
    [InlineData("Shop", "\"HasPurchased\":true,\"Unknown\":[1]", "\"Shop\":{\"IsRemoveAd\":false,\"HasPurchased\":true}")]
    public void Values_are_written_in_their_exact_forms(string record, string read, string? written) =>
        Assert.Contains(written ?? read, Rewritten($"{{\"{record}\":{{{read}}}}}"));

    /// <summary>
    /// Versions 0 and 1 take the 950 coins of Currency over into Props; from 2 on Props keeps its
    /// own 40.
    /// </summary>
    [Theory]
    [InlineData(0, 950)]
    [InlineData(1, 950)]
    [InlineData(2, 40)]
    [InlineData(7, 40)]
    public void Only_older_versions_are_upgraded(int version, int propsCoins)
    {
        Relaunch($$"""{"Version":{{version}},"Currency":{"CoinNum":950},"Props":{"CoinNum":40} }""");
        Assert.Equal((950, propsCoins), (State.Currency.CoinNum, State.Props.CoinNum));

        StoreMgr.Inst.Save();
        Relaunch();
        // The version written is 2 whatever was loaded, even 7.
        Assert.Equal(2, State.Version);
    }

    [Fact]
    public void Reset_spares_a_few_fields()
    {
        // One field of each record is to survive and one to be cleared, so the test fails if Reset
        // spares too much or too little.
        Relaunch("""{"Cross":{"LevelIndex":9,"PurchaseFrequency":2},"Daily":{"AnswerProgress":["ARK"],"CollectImages":[3]}}""");
        State.Reset();

        Assert.Equal((0, 2), (State.Cross.LevelIndex, State.Cross.PurchaseFrequency));
        Assert.Equal(["ARK"], State.Daily.AnswerProgress);
        Assert.Empty(State.Daily.CollectImages);
    }

    [Fact]
    public void Damaged_states_load_or_are_refused_and_what_loads_can_be_played_and_saved()
    {
        // Fills lists and the dictionary so that there is something to damage. One date is 40 days
        // old and so outside the thirty days judged below.
        State.Cross.AnswerProgress = ["ARK", "DOVE"];
        State.Lutw.PersonProgress = [1.5f, 0];
        State.Common.NearThirtyUseTimeDic = new() { [Clock.Now.AddDays(-40)] = 5, [Clock.Now] = 9 };
        string sound = StoreMgr.Export();
        var dice = new Dice(1);
        int accepted = 0;

        for (int round = 0; round < 4000; round++)
        {
            // Even rounds damage the bytes, which often breaks the syntax; odd rounds keep the
            // JSON valid but put an unsuitable value into a record.
            string json = round % 2 == 0
                ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(sound).Damaged(dice))
                : WithAwkwardValue(sound, dice);
            accepted += StoreSerializer.HoldsRoot<StoreRoot>(json) ? 1 : 0;
            // Decoding happens even if HoldsRoot refused the text, so it must return a usable root
            // and not throw.
            StoreRoot.Inst = StoreSerializer.Decode<StoreRoot>(json);

            EnvDataMgr.Create();
            EnvDataMgr.Inst.InitCrossDay();
            CommonHandler.JudgeNearThirtyDaysUseTime();

            string saved = StoreMgr.Export();
            // A saved state must come out unchanged when read and written again.
            Assert.Equal(saved, Rewritten(saved));
        }
        // Between a tenth and nine tenths of the 4000 rounds must be accepted; otherwise the
        // damage would be too heavy or too light to test both outcomes.
        Assert.InRange(accepted, 400, 3600);
    }

    static string WithAwkwardValue(string json, Dice dice)
    {
        // Wrong types, null elements and extremes: 1e99 is too large for an int or a float, the
        // last date leaves no room to add a day, and the first, moved to UTC, falls before the
        // earliest DateTime.
        string[] values =
        [
            "null", "-2147483648", "2147483647", "1e99", "true", "\"\"",
            "\"9999-12-31T23:59:59\"", "\"0001-01-01T00:00:00+14:00\"",
            "[null]", "[[]]", "{}", "{\"x\":1}",
        ];
        var root = JsonNode.Parse(json)!.AsObject();
        // Only members that are objects qualify, so a field inside a record is replaced, not the
        // version number.
        var record = dice.Pick([.. root.Select(member => member.Value).OfType<JsonObject>()]);
        record[dice.Range(0, record.Count)] = JsonNode.Parse(dice.Pick(values));
        return root.ToJsonString();
    }

    static string Rewritten(string json) => StoreSerializer.Encode(StoreSerializer.Decode<StoreRoot>(json));
}
