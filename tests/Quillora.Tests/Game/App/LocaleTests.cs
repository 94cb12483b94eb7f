using Quillora.Content.Pipeline;
using Quillora.Content.Texts;

namespace Quillora.Tests.Game.App;

public sealed class LocaleTests : StoreRun
{
    [Fact]
    public void TextsAreFilledInAndAMissingOneIsEmpty()
    {
        Assert.Equal("Level 12", LocaleMgr.Translate("1", 12));
        Assert.Equal("", LocaleMgr.Translate("no such key", 12));
    }

    [Fact]
    public void AKeyMayBeRepeatedOnlyWithTheSameText()
    {
        Assert.Equal("a\nb", Assert.Single(TextTable.Parse(["# comment", "", "1\ta\\nb", "1\ta\\nb"])).Value);
        Assert.Contains(":2:", Assert.Throws<ContentException>(() => TextTable.Parse(["1\ta", "1\tb"])).Message);
        Assert.Throws<ContentException>(() => TextTable.Parse(["1 a"]));
    }

    [Theory]
    [InlineData("us", true)]
    [InlineData("de", false)]
    [InlineData("", true)]
    public void TheCountryIsTheSettingsOrElseTheSystems(string setting, bool isInUs)
    {
        Settings.Current.Set("Country", setting);
        Assert.Equal(isInUs, LocaleMgr.IsInUs());
    }
}
