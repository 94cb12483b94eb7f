/*
 * Plays music, opens an advert of either kind over it and closes it again, looking at the first
 * voice to tell whether music sounds.
 */
using Quillora.Game.Services.Adverts;

namespace Quillora.Tests.Game.Services;

public sealed class AdMusicTests : ServiceRun
{
    [Theory]
    [InlineData(AdPlacement.Reward, true)]
    [InlineData(AdPlacement.Interstitial, true)]
    [InlineData(AdPlacement.Interstitial, false)]
    public void Music_is_silent_during_an_advert_and_then_as_the_player_set_it(string placement, bool isMusicOn)
    {
        SoundMgr.Inst.PlayMusic(AudioIndex.Cross);
        AdMgr.Create(isDebug: false, Clock.Now);
        AdMgr.Inst.SetRewardAllowed(true);
        AdMgr.Inst.SetInterAllowed(true);
        Pass(3);
        // With the music switched off the voice is silent before the advert opens, so that case
        // proves that closing an advert does not start music the player has turned off.
        SoundMgr.Inst.SwitchMusic(isMusicOn);

        if (placement == AdPlacement.Reward)
            AdMgr.Inst.ShowRewardDirect(AdPosition.GameButton, callback: null);
        else
            AdMgr.Inst.ShowInterDirect(AdPosition.LevelStart, callback: null);
        Frames(3);
        Assert.False(Voices[0].IsPlaying);

        Tap(Stage.Modal!.Descendants().Single(node => node.Name == "Close"));
        Frames(3);
        Assert.Equal(isMusicOn, Voices[0].IsPlaying);
    }
}
