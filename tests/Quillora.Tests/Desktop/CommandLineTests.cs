/*
 * Starts the real program with various options and judges it by its exit status, its output and
 * the files it leaves. Questions must end with status 0, mistakes with another status and a single
 * line of complaint, and neither may create or alter data.
 */
namespace Quillora.Tests.Desktop;

public sealed class CommandLineTests : DesktopRun
{
    [Theory]
    [InlineData("--version", "quillora 1.23.0")]
    [InlineData("--help", "--set NAME=VALUE")]
    public void Questions_are_answered_without_starting(string option, string answer)
    {
        using var game = Launch(option);
        var (status, output, errors) = game.WaitForExit();

        Assert.Equal((0, ""), (status, errors));
        Assert.Contains(answer, output);
        Assert.False(Directory.Exists(Data));
    }

    [Theory]
    [InlineData("--colour", 2, "Unknown option")]
    [InlineData("--set Colour=red", 2, "Unknown setting")]
    [InlineData("--page Colour", 2, "Unknown page")]
    [InlineData("--content {file}", 1, "content is missing")]
    [InlineData("--data {file}/data", 1, "Cannot write to the data folder")]
    public void A_mistake_is_told_in_one_line(string arguments, int status, string complaint)
    {
        File.WriteAllText(Locate("file"), "kept");
        // Splits before the path is put in, so a path with spaces stays one argument. As "file" is
        // a plain file, it can neither serve as the content folder nor hold a data folder.
        AssertRefuses(status, complaint, [.. arguments.Split(' ').Select(word => word.Replace("{file}", Locate("file")))]);
        Assert.Equal("kept", Read("file"));
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void Damaged_settings_are_left_as_they_are()
    {
        Directory.CreateDirectory(Data);
        // JSON that breaks off in the middle, so that it cannot be parsed.
        File.WriteAllText(Locate("data/settings.json"), "{ \"Online\": ");
        AssertRefuses(1, "Cannot read the settings");
        Assert.Equal("{ \"Online\": ", Read("data/settings.json"));
    }

    [Fact]
    public void A_second_copy_is_kept_out_of_the_data_until_the_first_has_gone()
    {
        Variables["SDL_VIDEO_DRIVER"] = OperatingSystem.IsLinux() ? null : "none";
        using (DataFolder.Claim(Data))
            AssertRefuses(1, "already running");
        // The claim is released by now, so the program gets past that check and stops at the
        // missing display instead.
        AssertRefuses(1, "needs a display");
    }

    void AssertRefuses(int status, string complaint, params string[] arguments)
    {
        using var game = Launch(arguments);
        var ended = game.WaitForExit();
        // Single fails on a second line, so a stack trace would not pass.
        Assert.Contains(complaint, Assert.Single(ended.Errors.Trim().Split('\n')));
        Assert.Equal((status, ""), (ended.Status, ended.Output));
    }
}
