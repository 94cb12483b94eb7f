/*
 * Plays music and an effect through SDL's disk driver and judges them by the raw file it writes.
 * The hints name the driver and the file, so they are set before Speakers opens, and SDL_Quit
 * follows even when a check fails.
 */
using Quillora.Desktop.Audio;
using static SDL.SDL3;

namespace Quillora.Tests.Desktop;

public sealed class SpeakersTests : StoreRun
{
    [Fact]
    public void Music_streams_without_frames_and_is_held_in_the_background_while_effects_play_on()
    {
        var recording = new Recording(Path.Combine(DataFolder, "sound.raw"));
        SDL_SetHint(SDL_HINT_LOGGING, "*=quiet");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording.File);
        try
        {
            var speakers = Assert.IsType<Speakers>(Speakers.Open());
            Relaunch(change: options => options with { Audio = speakers });
            speakers.HoldMusic(true);
            SoundMgr.Inst.PlayMusic(AudioIndex.Home);
            Pass(1.1f);
            SoundMgr.Inst.PlaySound(AudioIndex.Hint);
            Eventually(() => recording.Holds("Hint", atSecond: 0) && recording.EndsInSilence);

            speakers.HoldMusic(false);
            // Eventually sleeps and runs no frames, so music found here was streamed without the
            // game's loop.
            Eventually(() => recording.Holds("Home", atSecond: 1));
            // The recording is searched from its beginning, so this covers the whole run.
            Assert.False(recording.Holds("Cross", atSecond: 1));

            SoundMgr.Inst.SwitchMusic(false);
            Eventually(() => recording.EndsInSilence);
            SoundMgr.Destroy();
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Eventually(Func<bool> isSo) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Thread.Sleep(200);
        return isSo();
    }, ChildProcess.Patience));
}
