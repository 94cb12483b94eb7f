/*
 * Checks which clips sound, when and how loudly, through the sound manager and, in the last test,
 * its back end. Heard lists the clips that were started, and Voices shows the voices behind them
 * with their current volume. Pass and Frames let time go by for delays and fades. Switches and
 * advert muting act separately, and music sounds only if both allow it.
 */
namespace Quillora.Tests.Game.Audio;

public sealed class SoundMgrTests : StoreRun
{
    static SoundMgr Sound => SoundMgr.Inst;

    /// <summary>
    /// A voice that is taken up again can stand in Voices twice, hence Distinct.
    /// </summary>
    IEnumerable<string> Music =>
        Voices.Where(voice => voice is { Clip.IsMusic: true, IsPlaying: true }).Distinct().Select(NameOf);

    [Fact]
    public void Every_index_plays_its_own_clip_as_its_own_kind_and_sixteen_effects_sound_at_once()
    {
        var all = Enum.GetValues<AudioIndex>().Where(index => index != AudioIndex.Length).ToList();
        all.ForEach(index => Sound.PlaySound(index));
        all.ForEach(index => Sound.PlayMusic(index));

        // Each clip is heard once although both calls get every index, so each call ignores the
        // other kind. Effects 40 to 55 still sound, the earlier ones have stopped, and one track
        // is left.
        Assert.Equal(all[..62].Select(index => $"{index}"), Heard);
        Assert.Equal(Heard.Take(40..56).Append("BibleGarden"), Voices.Where(voice => voice.IsPlaying).Select(NameOf));
    }

    /// <summary>
    /// Repeats 30 or 79 milliseconds later are dropped, but those at the same instant, after 100,
    /// or with the clock set back are played. Pitches 15 and 20 count as equal, as do 0 and -3,
    /// because levels outside the range are brought to its ends.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, 2)]
    [InlineData(30, 4, 4, 1)]
    [InlineData(79, 4, 4, 1)]
    [InlineData(100, 4, 4, 2)]
    [InlineData(-30, 4, 4, 2)]
    [InlineData(30, 4, 5, 2)]
    [InlineData(30, 15, 20, 1)]
    [InlineData(30, 0, -3, 1)]
    public void A_quick_repeat_at_the_same_pitch_is_dropped(int milliseconds, int firstPitch, int secondPitch, int plays)
    {
        foreach (var pitch in (PitchLevel[])[(PitchLevel)firstPitch, (PitchLevel)secondPitch])
        {
            Sound.PlaySound(AudioIndex.Click, pitchLevel: pitch);
            Sound.PlayMusic(AudioIndex.Home, pitchLevel: pitch);
            Time.Set(Clock.Now.AddMilliseconds(milliseconds));
        }
        Assert.Equal((plays, plays), (Heard.Count(name => name == "Click"), Heard.Count(name => name == "Home")));
    }

    [Fact]
    public void The_sound_switch_is_read_when_an_effect_is_asked_for()
    {
        // Already asked for, this effect sounds after 0.8 seconds although the switch is off by
        // then. Click, asked for later, is dropped. The volume of 1.7 is held to 1.
        Sound.PlaySound(AudioIndex.FireworkExplode, delay: 0.8f, volume: 1.7f);
        Sound.SwitchSound(false);
        Sound.PlaySound(AudioIndex.Click);
        Pass(0.7f);
        Assert.Empty(Heard);

        Pass(0.2f);
        Assert.Equal(["FireworkExplode"], Heard);
        Assert.Equal(1, Voices[0].Volume);
        Assert.False(State.Settings.IsSoundOn);
    }

    [Fact]
    public void A_track_is_paused_for_another_and_fades_in_again_where_it_was()
    {
        Sound.PlayMusic(AudioIndex.Home);
        Pass(0.5f);
        Sound.PlayMusic(AudioIndex.Cross, maxVolume: 0.5f);
        Pass(0.75f);
        Assert.Equal(["Cross"], Music);
        // The fade lasts a second, so 0.75 of it at a maximum of 0.5 gives 0.375.
        Assert.Equal(0.375f, Voices[1].Volume, tolerance: 0.02f);

        Sound.PlayMusic(AudioIndex.Home);
        // Home gets its old voice back instead of a new one, but its volume starts again near
        // zero.
        Assert.Same(Voices[0], Voices[2]);
        Assert.InRange(Voices[0].Volume, 0, 0.02f);
        Pass(1.1f);
        Assert.Equal(["Home"], Music);
        Assert.Equal(1, Voices[0].Volume);
    }

    [Fact]
    public void Music_sounds_only_while_its_switch_is_on_and_no_advert_shows()
    {
        Relaunch("""{"Version":2,"Settings":{"IsSoundOn":true,"IsMusicOn":false}}""");
        Sound.PlayMusic(AudioIndex.Home);
        Sound.LogicMuteMusic(true);
        Sound.PlaySound(AudioIndex.Click);
        // Click was dropped and not postponed. Home stays silent because its switch is still off,
        // but is remembered and starts once that is turned on.
        Sound.LogicMuteMusic(false);
        Assert.Empty(Heard);

        Sound.SwitchMusic(true);
        Assert.Equal(["Home"], Music);
        Assert.True(State.Settings.IsMusicOn);

        Sound.LogicMuteMusic(true);
        // A track asked for under the advert replaces the remembered one, so Cross and not Home
        // follows.
        Sound.PlayMusic(AudioIndex.Cross);
        Assert.Empty(Music);
        Sound.LogicMuteMusic(false);
        Assert.Equal(["Cross"], Music);
    }

    [Fact]
    public void A_clip_that_failed_to_load_is_tried_again_and_releasing_silences_everything()
    {
        string? path = null;
        var backEnd = new AndroidImpl();
        backEnd.Init(Stage.Root, _ => path, 2);
        backEnd.Preload(0, isSound: true);
        // The resolver reads this variable at each call. Neither the null path nor the missing
        // file may be remembered as the clip's final state.
        path = "Sound/Missing";
        backEnd.PlayOneShot(0, 1, PitchLevel.Level5);
        Assert.Empty(Heard);

        path = "Sound/Click";
        backEnd.PlayOneShot(0, 1, PitchLevel.Level5);
        backEnd.PlayMusic(1, 1, PitchLevel.Level5);
        Assert.Equal(2, Voices.Count(voice => voice.IsPlaying));

        backEnd.Release();
        // Unmuting after the release must not bring the track back; the two frames give anything
        // still pending time to show.
        backEnd.MuteMusic(false);
        Frames(2);
        Assert.DoesNotContain(Voices, voice => voice.IsPlaying);
    }
}
