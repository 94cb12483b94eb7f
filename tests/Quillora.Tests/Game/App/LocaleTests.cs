/*
 * Checks the lookup of texts, the parsing of the text table, and the choice of country from the
 * settings.
 */
using Quillora.Content.Pipeline;
using Quillora.Content.Texts;

namespace Quillora.Tests.Game.App;

public sealed class LocaleTests : StoreRun
{
    [Fact]
    public void Texts_are_filled_in_and_a_missing_one_is_empty()
    {
        Assert.Equal("Level 12", LocaleMgr.Translate("1", 12));
        Assert.Equal("", LocaleMgr.Translate("no such key", 12));
    }

    [Fact]
    public void A_key_may_be_repeated_only_with_the_same_text()
    {
        // Comments and empty lines are skipped, and a written \n becomes a line break. A
        // conflicting repeat is reported with its line, here 2, and a line without a tab is
        // refused.
        Assert.Equal("a\nb", Assert.Single(TextTable.Parse(["# comment", "", "1\ta\\nb", "1\ta\\nb"])).Value);
        Assert.Contains(":2:", Assert.Throws<ContentException>(() => TextTable.Parse(["1\ta", "1\tb"])).Message);
        Assert.Throws<ContentException>(() => TextTable.Parse(["1 a"]));
    }

    [Theory]
    [InlineData("us", true)]
    [InlineData("de", false)]
    [InlineData("", true)]
    public void The_country_is_the_settings_or_else_the_systems(string setting, bool isInUs)
    {
        // An empty setting falls back to the system's country, which has to be the US in the test
        // run.
        Settings.Current.Set("Country", setting);
        Assert.Equal(isInUs, LocaleMgr.IsInUs());
    }
}
