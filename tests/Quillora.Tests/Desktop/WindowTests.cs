using Quillora.Driver.Playing;

namespace Quillora.Tests.Desktop;

/// <summary>
/// The real window. Most of these play a newcomer in Germany, who is held at the consent dialog,
/// whose links can be clicked any number of times.
/// </summary>
[Collection(nameof(TestRun))]
public sealed class WindowTests : DesktopRun
{
    static readonly string[] NeedsConsent = ["--set", "Country=DE"];

    [WindowFact]
    public void Clicks_act_before_and_after_a_resize_and_a_signal_saves()
    {
        var buttons = FindButtons("Pp", "Service", "OkBtn");
        StandInForTheBrowser();
        using var display = new VirtualDisplay();
        using var game = Open(display);
        Assert.Equal(new Vector2(405, VirtualDisplay.Height * 0.9f), display.WindowSize);

        game.Until("the policy opened", () => Read("opened").Contains("/Pages/pp.html"), () => display.Click(buttons["Pp"]));

        display.Do($"windowmove {display.Window} 0 0 windowsize --sync {display.Window} 1100 500");
        game.Until("the terms opened", () => Read("opened").Contains("/Pages/tos.html"), () => display.Click(buttons["Service"]));
        game.Until("consent was stored", HasConsented, () => display.Click(buttons["OkBtn"]));

        game.Until("the first level began", () => Read("data/analytics.jsonl").Contains("game_scr_show"));
        string store = Directory.CreateDirectory(Locate("data/Store")).FullName;
        Directory.Move(store, Locate("saved earlier"));
        Assert.Equal((0, "", ""), game.Terminate());
        Assert.NotEmpty(Directory.GetFiles(store));
    }

    [WindowFact]
    public void The_click_and_the_music_reach_the_sound_device()
    {
        var buttons = FindButtons("Pp", "OkBtn");
        StandInForTheBrowser();
        var recording = new Recording(Locate("sound.raw"));
        Variables["SDL_AUDIO_DRIVER"] = "disk";
        Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.File;
        using var display = new VirtualDisplay();
        using var game = Open(display);

        // Each is looked for more than once, since another sound may lie over it.
        game.Until("the click sounded", () => recording.Holds("Click", atSecond: 0), () => display.Click(buttons["Pp"]));
        game.Until("consent was stored", HasConsented, () => display.Click(buttons["OkBtn"]));
        game.Until("the music sounded", () => Enumerable.Range(2, 8).Any(second => recording.Holds("Cross", second)));
        Assert.Equal(0, game.Terminate().Status);
    }

    [WindowFact]
    public void Mouse_drags_win_the_first_level()
    {
        var paths = FindAnswers();
        using var display = new VirtualDisplay();
        using (var game = Open(display, ["--set", "Country=US"]))
        {
            // A word that comes too early, or twice, does no harm, so both are tried until the level is won.
            game.Until("the level was won", () => Read("data/analytics.jsonl").Contains("level_clear_record"),
                () => paths.ForEach(display.Drag));
            Assert.Equal((0, "", ""), game.Terminate());
        }

        using var again = new HeadlessGame(LaunchOptions.Parse(["--data", Data]));
        new Script(again, TextWriter.Null).Play(new StringReader("until Home\nexpect state.Cross.LevelIndex 1"));
    }

    /// <summary>The way across the wheel for each word of the first level, from a run without a window.</summary>
    static List<Vector2[]> FindAnswers()
    {
        using var game = new HeadlessGame(new LaunchOptions());
        new Script(game, TextWriter.Null).Play(new StringReader("until NewbieGuide\nwait 1"));
        return [.. BoardHand.OpenWords(BoardHand.Page!).Select(word => BoardHand.PathOf(BoardHand.Page!, word))];
    }

    /// <summary>Where the dialog's buttons are on the canvas, from a run without a window.</summary>
    static Dictionary<string, Vector2> FindButtons(params string[] names)
    {
        using var game = new HeadlessGame(LaunchOptions.Parse(NeedsConsent));
        new Script(game, TextWriter.Null).Play(new StringReader("until PrivacyPolicy"));
        return names.ToDictionary(name => name, name => Sight.CentreOf(Sight.Find($"PrivacyPolicy/{name}")!));
    }

    ChildProcess Open(VirtualDisplay display, string[]? options = null)
    {
        Variables["DISPLAY"] = display.Name;
        var game = Launch(options ?? NeedsConsent);
        game.Until("the window opened", () => display.Window != "");
        return game;
    }

    bool HasConsented() => Read("data/preferences.json").Contains("PrivacyPolicy_CCPA_Accepted");

    void StandInForTheBrowser()
    {
        File.WriteAllText(Locate("xdg-open"), $"#!/bin/sh\necho \"$1\" >> '{Locate("opened")}'\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Locate("xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Variables["PATH"] = $"{Locate("")}:{Environment.GetEnvironmentVariable("PATH")}";
    }
}
