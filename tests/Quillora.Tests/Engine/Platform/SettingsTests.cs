/*
 * Loads settings from the shipped content, the test's data folder and command-line assignments,
 * and checks which source wins and how bad input is refused.
 */
namespace Quillora.Tests.Engine.Platform;

public sealed class SettingsTests : TestRun
{
    string OwnFile => Path.Combine(DataFolder, Settings.FileName);

    Settings Load(params string[] assignments) => Settings.Load(Repository.ContentFolder, DataFolder, assignments);

    [Fact]
    public void The_command_line_beats_the_data_folder_which_beats_the_shipped_file()
    {
        File.WriteAllText(OwnFile, """{ "Online": false, "MemoryMb": 1000 }""");

        var settings = Load("MemoryMb=2000", "Experiments.ad_close_test=2");

        // "Adverts" is set in neither the data folder nor the assignments, so its value comes from
        // the shipped file. MemoryMb is 1000 in the folder, and the assigned 2000 replaces it.
        Assert.Equal(("Fill", false, 2000), (settings.Text("Adverts"), settings.Flag("Online"), settings.Number("MemoryMb")));
        // Family returns the keys without their "Experiments." prefix.
        Assert.Equal(new() { ["ad_close_test"] = 2 }, settings.Family("Experiments"));
    }

    [Theory]
    [InlineData("Nonsense=1")]
    [InlineData("Online=perhaps")]
    [InlineData("Experiments.x=true")]
    [InlineData("Online")]
    public void A_bad_assignment_is_a_usage_error(string assignment) =>
        Assert.Equal(2, Assert.Throws<StartupException>(() => Load(assignment)).ExitStatus);

    [Theory]
    [InlineData("{ \"Online\": ")]
    [InlineData("[]")]
    public void A_damaged_file_is_refused_and_left_alone(string text)
    {
        File.WriteAllText(OwnFile, text);

        // The message must name the damaged file, so that the player can find it.
        Assert.Contains(OwnFile, Assert.Throws<StartupException>(() => Load()).Message);
        Assert.Equal(text, File.ReadAllText(OwnFile));
    }
}
