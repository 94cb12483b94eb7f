/*
 * Plays purchases through the real shop pages and a store dialog, then compares the saved state
 * with the store's ledger and the reported events. A test begins from the same player, opens the
 * shop with a script, buys through the store page and reads coins, props, cards or events. The
 * ledger outlives a restart, so it shows what was charged and what is still held, whatever the
 * game itself remembers. Restarts here kill the game first, so state that was not yet saved is
 * lost.
 */
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Analytics.Events;
using Quillora.Game.Shop;
using Quillora.Game.Shop.Cards;
using Quillora.Host.Billing;

namespace Quillora.Tests.Journeys;

public sealed class ShopJourneys : Journey
{
    // The first level that has a banner.
    const string OpenShop = "open Shop\nuntil Shop\nwait 0.3";

    /// <summary>
    /// Expected totals build on these 200 coins: 440 is 200 + 240 for one coin item, and 4740 is
    /// 200 + 4540 for the mega bundle.
    /// </summary>
    static readonly SavedGame Player = SavedGame.AtLevel(5).WithCoins(200);

    /// <summary>
    /// Evaluated anew on each use, so it follows the list as it unfolds. Inactive cards are left
    /// out, and the names come in the order of the stage tree.
    /// </summary>
    static IEnumerable<string> Cards =>
        Stage.Root.Descendants().OfType<ShopCard>().Where(card => card.Active).Select(card => card.Name);

    [Fact]
    public void Killed_after_any_frame_of_a_purchase_the_player_has_the_coins_once_or_was_not_charged()
    {
        // The count of outcomes also sets the next frame to stop at: 1, 2, 3 and so on, until the
        // script ends before its frame comes.
        var outcomes = new List<int>();
        for (bool wasKilled = true; wasKilled;)
        {
            // A new data folder for each round, so that no earlier purchase counts in this one.
            Begin(Player);
            Play(OpenShop);
            wasKilled = PlayUntilKilled(frames: outcomes.Count + 1, Buy("CoinItem") + "\nframes 3");

            // The second restart would show a purchase that was delivered but not consumed.
            for (int restart = 0; restart < 2; restart++)
            {
                Restart();
                // Coins must match the charges in the ledger: no order leaves 200, one leaves 440.
                // Coins without a charge, or a charge without coins, fail here.
                Assert.Equal(200 + 240 * new Ledger().Orders, State.Currency.CoinNum);
                Assert.Empty(new Ledger().Held);
            }
            outcomes.Add(State.Currency.CoinNum);
        }
        // Both results must occur, or the stops did not reach from before the charge to after it.
        Assert.Equal([200, 440], outcomes.Distinct());
    }

    [Fact]
    public void A_purchase_that_cannot_be_saved_stays_with_the_store_until_the_next_start()
    {
        Begin(Player);
        Play(OpenShop);
        // A plain file now bears the folder's name, so saving fails while the game runs on.
        string saves = Path.Combine(Game.DataFolder, "Store");
        Directory.Move(saves, saves + ".away");
        File.WriteAllText(saves, "in the folder's way");

        Play($"{Buy("CoinItem")}\nwait 5.2\nexpect texts \"{LocaleMgr.Translate("72")}\"");
        // No coins are given, and the order is still held, which lets the next start deliver it.
        Assert.Equal((200, 1), (State.Currency.CoinNum, new Ledger().Held.Count));

        // The file has to go first, since a directory cannot be moved onto a name in use.
        File.Delete(saves);
        Directory.Move(saves + ".away", saves);
        Game.Quit();
        Restart();
        Play("until ShopReward");
        Assert.Equal((440, 0), (State.Currency.CoinNum, new Ledger().Held.Count));
    }

    [Fact]
    public void The_list_unfolds_and_a_package_is_granted_shown_and_reported()
    {
        Begin(Player);
        Play(OpenShop + "\nexpect banner false");
        Assert.Equal(["FixedPackage", "FixedPackage", "RemoveAd", "CoinItem", "CoinItem", "MoreOffers"], Cards);

        Play("tap \"More Offers\"\nwait 1");
        // Unfolding adds two packages and four coin items, and the MoreOffers card goes.
        Assert.Equal([.. Enumerable.Repeat("FixedPackage", 4), "RemoveAd", .. Enumerable.Repeat("CoinItem", 6)], Cards);

        var (darts, fireworks) = (State.Props.DartCount, State.Props.FireworkCount);
        // Drops the events sent so far, so that the list below holds just those of the purchase.
        SentEvents.Take();
        Play(Buy("FixedPackage[1]") + "\nuntil ShopReward\nexpect-not pages \"LoadingShop\"\ntap ShopReward/Claim\nuntil Shop");

        Assert.Equal(4740, State.Currency.CoinNum);
        Assert.Equal((darts + 6, fireworks + 3), (State.Props.DartCount, State.Props.FireworkCount));
        Assert.True(State.Shop.HasPurchased);
        Assert.Equal(
        [
            "iap_item_click/12 item_name=ql_products_mega_bundle_14.99 source=shop_scr cur_level=2_2",
            "coins_change/12 change_num=4540 source=iaa_mega cur_currency=4740",
            "iap_item_purchase/12 item_name=ql_products_mega_bundle_14.99 source=shop_scr pur_result=success cur_level=2_2",
        ], SentEvents.Take());
    }

    [Fact]
    public void A_long_look_at_the_store_is_no_time_out_and_cancelling_gives_nothing()
    {
        Begin(Player);
        Play($"""
            {OpenShop}
            tap Shop/RemoveAd/BuyBtn
            until Store
            wait 8
            expect pages "LoadingShop"
            back
            frames 2
            expect-not pages "LoadingShop"
            """);

        Assert.False(State.Shop.HasPurchased || ShopDataMgr.Inst.IsClickRemoveAd);
        Assert.Contains("pur_result=1: user_canceled / UserCancelled", SentEvents.Take()[^1]);
    }

    [Fact]
    public void Removing_adverts_lasts_even_if_the_saved_state_is_lost()
    {
        Begin(Player, "--set Experiments.IsAdRemove=0");
        Restart();
        // With the banner seen first, its absence later is due to the purchase.
        Play("expect banner true");

        Play($"""
            {OpenShop}
            {Buy("RemoveAd")}
            until ShopRemoveAd
            tap ShopRemoveAd/Claim
            until Shop
            back
            until CloseShopReward
            """);
        AssertNoAdverts();

        Restart();
        AssertNoAdverts();

        // Brings back the state from before the purchase, so what follows cannot rest on the saved
        // state.
        StoreMgr.Import(Player);
        Restart();
        AssertNoAdverts();
        Play(OpenShop);
        Assert.DoesNotContain("RemoveAd", Cards);

        void AssertNoAdverts()
        {
            Play("expect banner false\nexpect-not pages \"ShopRemoveAd\"");
            // The question is put for a level 5 higher, then the level is put back, so that
            // repeated calls do not add up.
            State.Cross.LevelIndex += 5;
            Assert.False(AdMgr.Inst.IsCanShowInterstitial());
            State.Cross.LevelIndex -= 5;
        }
    }

    [Fact]
    public void Every_product_is_reported_with_the_coins_it_gives_and_a_source_of_its_own()
    {
        Restart();
        var goods = ShopDataMgr.Inst.GetConfig().Where(row => row.Type != ProductType.RemoveAd).ToList();

        // Both comparisons depend on the order of the configuration rows.
        Assert.Equal(goods.Select(row => $"{row.Coin}"), goods.Select(ShopHandler.ReturnCoinChangeStr));
        Assert.Equal(
            "iaa_super iaa_mega iaa_brilliant iaa_ultimate iaa_240 iaa_720 iaa_1340 iaa_2940 iaa_6240 iaa_13440".Split(' '),
            goods.Select(row => ShopHandler.ReturnProductAnalyzeType(row).Value));
    }

    /// <summary>
    /// Needs the shop to be open, and ends on the tap in the store, so the caller must wait for the
    /// outcome.
    /// </summary>
    static string Buy(string card) => $"tap Shop/{card}/BuyBtn\nuntil Store\ntap Store/Buy";

    void Restart()
    {
        Game.Kill();
        Game.Start();
        Assert.True(Game.WaitUntil(() => GameMgr.HasInit, seconds: 30));
    }

    /// <returns>False if the script ended first.</returns>
    bool PlayUntilKilled(int frames, string script)
    {
        // The handler throws out of Play when the given frame ends. It is removed before the
        // caller restarts, so the frames of the restart are not counted. The game itself is killed
        // by Restart, not here.
        Game.FrameEnded += CountDown;
        var ending = Record.Exception(() => Play(script));
        Game.FrameEnded -= CountDown;
        // Another kind of exception is a real failure and must not pass for a kill.
        Assert.True(ending is null or OperationCanceledException, ending?.ToString());
        return ending != null;

        void CountDown()
        {
            if (--frames == 0)
                throw new OperationCanceledException();
        }
    }
}
