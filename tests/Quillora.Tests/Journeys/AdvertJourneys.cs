/*
 * Plays rewarded and interstitial adverts, whose outcome the Adverts setting chooses, and checks
 * who is paid, when the game goes on and what is reported. Start brings the game to a ready state,
 * Watch leads to a rewarded advert and OfferInterstitial asks for an interstitial. _wentOn counts
 * how often the game was told to go on, so a callback that is lost or runs twice shows up as a
 * wrong number.
 */
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Adverts.Pages;
using Quillora.Host.Adverts;

namespace Quillora.Tests.Journeys;

public sealed class AdvertJourneys : Journey
{
    const string WithInterstitials = "--set Experiments.IsAdRemove=0";
    /// <summary>
    /// With this set the game waits until the advert closes; without it the game goes on while the
    /// advert is still up.
    /// </summary>
    const string WithCloseTest = WithInterstitials + " --set Experiments.ad_close_test=2";
    const string Watch = "open CloseShopReward\nuntil CloseShopReward\ntap CloseShopReward/Watch";

    int _wentOn;

    /// <summary>
    /// The reward needs more than 2.5 and at most 3 seconds of watching, whether the advert is left
    /// by its button or by the back key. With NoFill the loading page is still up after 4 seconds,
    /// then goes by itself without paying.
    /// </summary>
    [Theory]
    [InlineData("Fill", "until Advert\nwait 3\ntap Advert/Close", true)]
    [InlineData("Fill", "until Advert\nwait 30\nback", true)]
    [InlineData("Fill", "until Advert\nwait 2.5\ntap Advert/Close", false)]
    [InlineData("Fill", "until Advert\nback", false)]
    [InlineData("Error", "wait 1", false)]
    [InlineData("NoFill", "wait 4\nexpect pages \"LoadingVideo\"\nwait 0.5", false)]
    [InlineData("NoFill", "until LoadingVideo\ntap LoadingVideo/CloseBtn", false)]
    public void A_rewarded_advert_pays_only_when_watched_to_the_end(string adverts, string ending, bool pays)
    {
        Start($"--set Adverts={adverts}");
        int coins = State.Currency.CoinNum;
        Play($"{Watch}\n{ending}\nwait 1\nexpect-not pages \"LoadingVideo\"");

        Assert.Equal(pays ? 1 : 0, SentEvents.Take().Count(sent => sent.Contains("change_num=25 source=shop_close")));
        Assert.Equal(pays, UIMgr.Inst.IsOpen(UIType.Reward));
        Assert.Equal(!pays, UIMgr.Inst.IsOpen(UIType.CloseShopReward));

        Play(pays ? "tap Reward/Claim\nwait 3" : "tap CloseShopReward/CloseBtn\nwait 0.5\nexpect-not pages \"CloseShopReward\"");
        Assert.Equal(coins + (pays ? 25 : 0), State.Currency.CoinNum);
    }

    [Theory]
    [InlineData("--set Adverts=NoFill", "25")]
    [InlineData("--set Online=false", "26")]
    public void Giving_up_on_a_video_says_why(string options, string textKey)
    {
        Start(options);
        Play($"{Watch}\nwait 4.6\nexpect texts \"{LocaleMgr.Translate(textKey)}\"");
    }

    [Fact]
    public void A_reward_once_earned_does_not_pay_for_the_next_advert()
    {
        Start();
        // The first advert runs 3 seconds and pays, the second is left after 1; a reward carried
        // over would make _wentOn 2.
        foreach (int seconds in new[] { 3, 1 })
        {
            UIMgr.Inst.ShowLoadingVideo(new LoadingVideoArg(AdPlacement.Reward, AdPosition.GameButton, SuccessCallback: GoOn));
            Play($"until Advert\nwait {seconds}\nback\nwait 1");
        }
        Assert.Equal(1, _wentOn);
    }

    [Fact]
    public void An_advert_that_arrives_late_is_reported_as_filled_and_its_show_id_is_then_forgotten()
    {
        Start("--set Adverts=NoFill");
        Play(Watch + "\nwait 2");
        // The id has to be read while the video is loading, since it is reset once the advert
        // shows. Fill is set after 2 seconds, before the loading page gives up.
        string showId = AdMgr.Inst.GetShowId(AdPosition.ShopClose);
        Settings.Current.Set("Adverts", "Fill");
        Play("until Advert");

        Assert.Equal(
            ["ad_show_timing", "btn_show", "btn_click", "ad_filled"],
            SentEvents.Take().Where(sent => sent.Contains(showId)).Select(sent => sent.Split('/')[0]));
        Assert.Equal(AdMgr.InvalidShowId, AdMgr.Inst.GetShowId(AdPosition.ShopClose));
    }

    /// <summary>
    /// Banners begin at level index 5. Interstitials need index 10 and a play day as well, so index
    /// 10 with 0 days gives a banner alone.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, false)]
    [InlineData(5, 1, true, false)]
    [InlineData(9, 1, true, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(10, 1, true, true)]
    public void Adverts_begin_by_level_and_day(int levelIndex, int playDays, bool banner, bool interstitial)
    {
        Start();
        (State.Cross.LevelIndex, State.Common.PlayDays) = (levelIndex, playDays);
        AdMgr.Inst.ShowBanner();

        Assert.Equal((banner, interstitial), (AdvertStandIn.IsBannerShown, AdMgr.Inst.IsCanShowInterstitial()));
    }

    [Theory]
    [InlineData(WithInterstitials, 1, "adclose")]
    [InlineData(WithCloseTest, 0, "adclose")]
    [InlineData(WithCloseTest + " --set Adverts=Dismiss", 0, "dismiss")]
    public void The_game_goes_on_once_before_or_after_an_interstitial(string options, int before, string source)
    {
        Start(options);
        OfferInterstitial();
        Play("until Advert\nwait 2");
        Assert.Equal(before, _wentOn);

        Play("tap Advert/Close\nframes 2");
        Assert.Equal(1, _wentOn);

        // The overtime in the test below falls between 19 and 22 seconds, so waiting 25 would
        // catch a second call made by it.
        Play("wait 25");
        Assert.Equal(1, _wentOn);
        Assert.Contains($"source={source}", Assert.Single(SentEvents.Take(), sent => sent.StartsWith("ad_close_callback")));
    }

    /// <summary>
    /// Where waits is true, the overtime releases the game between 19 and 22 seconds; with NoFill
    /// it goes on before that and no overtime is reported. The count in earlier must stay at 1,
    /// since that caller was already released by its own advert.
    /// </summary>
    [Theory]
    [InlineData("Fill", "until FakeLoading\ntap FakeLoading/CloseBtn", true)]
    [InlineData("Error", "", true)]
    [InlineData("NoFill", "", false)]
    public void An_interstitial_that_never_shows_releases_only_its_own_caller(string adverts, string script, bool waits)
    {
        Start(WithCloseTest);
        int earlier = 0;
        OfferInterstitial(() => earlier++);
        Play("until Advert\nback\nwait 2");

        Settings.Current.Set("Adverts", adverts);
        OfferInterstitial();
        Play($"{script}\nwait 19");
        Assert.Equal(waits ? 0 : 1, _wentOn);

        Play("wait 3");
        Assert.Equal((1, 1), (earlier, _wentOn));
        Assert.Equal(waits, SentEvents.Take().Exists(sent => sent.StartsWith("ad_overtime")));
    }

    void Start(string options = "")
    {
        Begin(SavedGame.AtLevel(1), options).Start();
        // The tests use State and the managers right after Start, so initialisation has to be over
        // by then.
        Assert.True(Game.WaitUntil(() => GameMgr.HasInit, seconds: 30));
        Game.Wait(1);
    }

    void OfferInterstitial(Action? then = null)
    {
        State.Cross.LevelIndex = 10;
        CommonHandler.ShowInterstitial(then ?? GoOn);
    }

    void GoOn() => _wentOn++;
}
