/*
 * Checks when the help window opens, how it affects the music and how callbacks from the help
 * library reach the game. Support.Init starts the library, and Show opens a modal only if the
 * service is ready and the device online; otherwise a translated label explains why. Play drives
 * the frames and the OnUpdate messages that move this along.
 */
using Quillora.Game.Effects;
using Quillora.Game.Services.Analytics;
using Quillora.Game.Services.Identity;
using Quillora.Game.Services.Support;

namespace Quillora.Tests.Game.Services;

public sealed class SupportTests : ServiceRun
{
    public SupportTests() => SupportMgr.Create();

    static SupportMgr Support => SupportMgr.Inst;

    static IEnumerable<string> Texts => Stage.Root.Descendants().OfType<Label>().Select(label => label.Text);

    [Fact]
    public void Help_opens_only_once_the_service_is_ready_and_online()
    {
        UIMgr.Create(Stage.Root);
        PfxMgr.Create(Stage.Root);
        Support.Init(isDebug: false);
        Support.Show();
        // Three frames are too few for the service to become ready, so the label with text 248
        // appears instead of the window.
        Play(3);
        Assert.Null(Stage.Modal);
        Assert.Contains(LocaleMgr.Translate("248"), Texts);
        Assert.True(EnvDataMgr.Inst.CanLauncherInitSupport());

        Settings.Current.Set("Online", "false");
        Support.Show();
        Play(3);
        Assert.Null(Stage.Modal);
        Assert.Contains(LocaleMgr.Translate("26"), Texts);

        Settings.Current.Set("Online", "true");
        Support.Show();
        Play(3);
        Assert.Equal("Support", Stage.Modal?.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_is_silent_during_help_and_then_as_the_player_set_it(bool isMusicOn)
    {
        SoundMgr.Inst.PlayMusic(AudioIndex.Cross);
        Support.Init(isDebug: false);
        // Gives the service enough frames to become ready, so that Show opens the window.
        Play(180);
        // The setting changes before help opens. The voice must be silent during help in both
        // cases, and closing must follow the setting, not simply resume.
        SoundMgr.Inst.SwitchMusic(isMusicOn);

        Support.Show();
        Play(3);
        Assert.False(Voices[0].IsPlaying);

        Tap(Stage.Modal!.Descendants().Single(node => node.Name == "Close"));
        Play(3);
        Assert.Equal(isMusicOn, Voices[0].IsPlaying);
    }

    [Fact]
    public async Task Callbacks_from_other_threads_take_effect_in_the_next_frame()
    {
        var desk = new RecordingLibrary("SupportDesk");
        List<bool> heard = [];
        Messager.Add(MessageCmd.OnUnreadMessage, heard.Add);
        Support.Init(isDebug: false);
        // A second Init must not start the library again.
        Support.Init(isDebug: false);
        Assert.Single(desk.Calls, call => call.StartsWith("start"));

        // Runs the callback on a pool thread; its effect, the setUser call, is looked for only
        // after a frame.
        await Task.Run((Action)desk.Arguments["onReady"][0]!);
        Play(1);
        string custom = $$"""{"InstallDate":"2025-03-05 10:00:00","LevelName":"1_1","Uuid":"{{LuidMgr.Inst.GetLuid()}}"}""";
        Assert.Equal([AnalyzeMgr.GetUuid(), custom], desk.Arguments["setUser"]);

        var report = (Action<int>)desk.Arguments["watchUnread"][0]!;
        await Task.Run(() => Array.ForEach([2, 0, 1], report));
        // Nothing may be heard before the frame. Then each count is delivered in order, not just
        // the last: 2, 0, 1 become true, false, true.
        Assert.Empty(heard);
        Play(1);
        Assert.Equal([true, false, true], heard);
        Assert.True(Support.HasUnreadMessage());
    }

    // As the game manager would.
    void Play(int frames)
    {
        // OnUpdate is sent only while no modal is open, so whatever depends on it stands still
        // during help.
        for (; frames > 0; frames--)
        {
            Frames();
            if (Stage.Modal == null)
                Messager.Dispatch(MessageCmd.OnUpdate);
        }
    }
}
