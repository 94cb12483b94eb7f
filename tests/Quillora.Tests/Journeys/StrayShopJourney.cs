namespace Quillora.Tests.Journeys;

public sealed class StrayShopJourney : TuesdayJourney
{
    // With the close test on, an advert that fails leaves the answered quiz standing for 20 s.
    [Fact]
    public void A_shop_opened_while_the_game_waits_leaves_when_the_game_goes_on()
    {
        BeginAt(18, "--set Adverts=Error --set Experiments.ad_close_test=2 --set Experiments.IsAdRemove=0");
        Play("tap Home/Play\nuntil Quiz\nwait 1\ntap \"Noah\"\nwait 5\ntap Top/Shop\nuntil Shop\nwait 20\nback\nwait 3");

        AssertOpen(UIType.Cross);
        AssertOpen(UIType.Shop, isOpen: false);
    }
}
