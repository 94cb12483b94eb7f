/*
 * Tests the top bar through the messages that drive it: coins counting up, the panel that opens
 * the shop, and stars flying to their slots. Messages are dispatched directly between scripts, so
 * several can arrive before another frame runs.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Tests.Journeys;

public sealed class TopBarJourneys : ScreenJourney
{
    static string Coins => ((Label)Sight.Find("Top/CoinNum")!).Text;

    [Fact]
    public void Coins_count_up_and_never_show_more_than_the_wallet()
    {
        BeginAt(level: 9, section: 2, place: 1);
        PropsHandler.DoAddCoin(100, isView: true);
        Play("wait 0.5");
        // Half a second in, the label is on its way from 200 to 300.
        Assert.InRange(int.Parse(Coins), 201, 299);
        PropsHandler.DoAddCoin(50, isView: true);
        // A second gain ends the first count at once, so 300 shows although the wallet holds 350.
        Assert.Equal("300", Coins);

        // A purchase while the count runs and 40 more are in flight.
        PropsHandler.DoAddCoin(40, isView: false);
        // The wallet goes from 350 to 390 and then to 150. When the 40 land, the label must stay
        // at 150 and not climb to 190.
        State.Currency.CoinNum -= 240;
        Messager.Dispatch(MessageCmd.UpdateCoin);
        Play("wait 0.3");
        Assert.Equal("150", Coins);
        Messager.Dispatch(MessageCmd.AddCoin, 40);
        Play("wait 1.1");
        Assert.Equal("150", Coins);
    }

    [Fact]
    public void The_coin_panel_opens_the_shop_unless_it_is_locked_lifted_or_only_a_counter()
    {
        BeginAt(level: 9, section: 2, place: 1);
        (Action Bar, Action Unbar)[] bars =
        [
            (() => Messager.Dispatch(MessageCmd.TopClick, false), () => Messager.Dispatch(MessageCmd.TopClick, true)),
            (() => Lift(UILayer.DialogHigh), () => Lift(UILayer.PlayOverlay2)),
            (() => Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyShop),
                () => Messager.Dispatch(MessageCmd.TopRefresh, TopState.Home)),
        ];
        // Each bar is lifted before the next is tried, so each has to stop the tap by itself. The
        // last tap, with none left, shows that the spot does open the shop.
        foreach (var (bar, unbar) in bars)
        {
            bar();
            Play("tap Top/Shop\nwait 1\nexpect-not pages \"Shop\"");
            unbar();
        }
        Play("tap Top/Shop\nuntil Shop\nwait 1\nexpect texts \"Shop\"");

        static void Lift(UILayer layer) => Messager.Dispatch(MessageCmd.HighlightShopCoin, true, layer);
    }

    [Fact]
    public void A_star_called_for_before_the_slot_has_switched_still_arrives()
    {
        BeginAt(level: 9, section: 2, place: 1);
        int arrivals = 0;
        Messager.Add(MessageCmd.StarArrive, () => arrivals++);

        Messager.Dispatch(MessageCmd.TopRefresh, TopState.DailyFinish);
        // Sent straight after the refresh, with no frame between them for the slot to switch.
        Messager.Dispatch(MessageCmd.StarFly, 0, Sight.Find("Home/Play")!);
        Play("wait 1");
        Messager.Dispatch(MessageCmd.StarFly, 1, Sight.Find("Home/Play")!);
        Messager.Dispatch(MessageCmd.StarFly, 3, Sight.Find("Home/Play")!);
        Play("wait 3");

        Assert.Equal(2, arrivals);
    }
}
