/*
 * Checks starting, stopping and repeating a run, and the messages of scripts that fail. The tests
 * drive the game by script or step it directly, and expect its faults to surface as a
 * PlayException.
 */
using Quillora.Driver.Playing;

namespace Quillora.Tests.Journeys;

public sealed class StartUpJourneys : Journey
{
    /// <summary>
    /// Four starts, yet the count stays at 2: the first quit saves 1, the quit during Loading saves
    /// nothing, the third start counts 2, and the kill loses that, so the fourth counts 2 again.
    /// </summary>
    [Fact]
    public void A_quit_saves_once_start_up_has_ended_and_a_kill_does_not() => Play("""
        until Cross
        expect-not pages "Home"
        quit
        until Loading
        quit
        until Cross
        expect state.Analyze.TotalAppStart 2
        kill
        until Cross
        expect state.Analyze.TotalAppStart 2
        """);

    [Fact]
    public void A_start_up_that_fails_ends_the_run_instead_of_hanging()
    {
        Game.Start();
        Assert.True(Game.WaitUntil(() => StoreRoot.IsLoaded, 5));

        // Without its tables the game cannot find the first verse.
        Configs.Init();
        Assert.Throws<PlayException>(() => Game.Wait(5));
        // Must not throw: the failure is raised once, and the run is over.
        Game.Wait(1);

        Assert.False(Game.IsRunning);
    }

    [Fact]
    public void Equal_options_give_equal_runs()
    {
        string Run()
        {
            Begin(options: "--seed 7");
            Play("until Cross\nwait 3");
            return Dump.Take().ToJsonString() + Convert.ToBase64String(Stage.Screenshot(108, 192));
        }

        Assert.Equal(Run(), Run());
    }

    [Theory]
    [InlineData("until Home", "within 30 s")]
    [InlineData("tap Cross/Nothing", "nothing of the kind")]
    [InlineData("expect banner 3", "it is ")]
    [InlineData("expect-not state.Nonsense 1", "no 'Nonsense'")]
    [InlineData("dance", "not a line")]
    public void A_failed_line_is_named_with_the_open_pages(string line, string reason)
    {
        // The tested line is number 2, because the wait for Cross comes first.
        string message = Assert.Throws<PlayException>(() => Play($"until Cross\n{line}")).Message;

        Assert.All([$"line 2: {line}", reason, "open pages: Background, Cross"], part => Assert.Contains(part, message));
    }
}
