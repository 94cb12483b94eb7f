/*
 * Covers the economy around props: paying for one, unlocking by level, turning hints into darts,
 * and the flight of coins. The tests set up PropsDataMgr or State, act through PropsHandler or a
 * new PropsDataMgr, and read back stock, coins, sent events or messages.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Props;
using Quillora.Game.Effects;

namespace Quillora.Tests.Game.Board;

public sealed class PropsTests : ServiceRun
{
    static PropsDataMgr Data => PropsDataMgr.Inst;

    /// <summary>
    /// With a dart in stock the coins stay as they are, yet the event still reports -80. Coins stop
    /// at zero: a firework bought with 100 leaves 0, not -140, and is still reported as -240. A
    /// shuffle costs nothing and sends no event.
    /// </summary>
    [Theory]
    [InlineData(PropsType.Dart, 2, 0, 1, 0, "change_num=-80 source=arrow cur_currency=0")]
    [InlineData(PropsType.Dart, 1, 500, 0, 500, "change_num=-80 source=arrow cur_currency=500")]
    [InlineData(PropsType.Dart, 0, 80, 0, 0, "change_num=-80 source=arrow cur_currency=0")]
    [InlineData(PropsType.Firework, 0, 250, 0, 10, "change_num=-240 source=firework cur_currency=10")]
    [InlineData(PropsType.Firework, 0, 100, 0, 0, "change_num=-240 source=firework cur_currency=0")]
    [InlineData(PropsType.Shuffle, 0, 5, 0, 5, null)]
    public void The_stock_is_spent_before_coins(
        PropsType type, int owned, int coins, int ownedAfter, int coinsAfter, string? sent)
    {
        Data.CoinNum = coins;
        Data.AddPropCount(type, owned);
        PropsHandler.DoUseProp(type, 3);
        Assert.Equal((ownedAfter, coinsAfter), (Data.GetPropCount(type), Data.CoinNum));
        // SingleOrDefault also fails the test if a use sends two coin events; the split drops the
        // event's name.
        Assert.Equal(sent, SentEvents.Take().SingleOrDefault(line => line.StartsWith("coins_change"))?.Split(' ', 2)[1]);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Hint Shuffle Dart")]
    [InlineData(9, "Hint Shuffle Dart")]
    [InlineData(10, "Hint Shuffle Dart Firework")]
    public void Props_unlock_with_the_main_levels(int level, string unlocked)
    {
        State.Cross.LevelIndex = level;
        Assert.Equal(unlocked, string.Join(' ', Enum.GetValues<PropsType>().Where(Data.IsUnlockProp)));
    }

    /// <summary>
    /// The stock is set in State first, since the change happens while the manager is created: 2
    /// hints and 1 dart become 3 darts.
    /// </summary>
    [Fact]
    public void Owned_hints_become_darts_at_start_up()
    {
        (State.Props.HintCount, State.Props.DartCount) = (2, 1);
        PropsDataMgr.Create();
        Assert.Equal((0, 3), (Data.HintCount, Data.DartCount));
    }

    /// <summary>
    /// Twenty is shared as six coins of 3 and one of 2. Those four coins more than in the case of
    /// three take 0.48 s longer, or 0.12 s each. A count of zero never calls back.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(3, "1 1 1 done", 1.24f)]
    [InlineData(20, "3 3 3 3 3 3 2 done", 1.72f)]
    public void A_flight_shares_its_amount_out_and_calls_back_with_the_last_coin(int count, string landings, float seconds)
    {
        UIMgr.Create(Stage.Root);
        PfxMgr.Create(Stage.Root);
        UIMgr.Inst.AddTransform(NamedPosition.CoinFlyTransform, Stage.Root.Add(new Node().At(400, 880)));
        List<string> landed = [];
        Messager.Add(MessageCmd.AddCoin, coins => landed.Add($"{coins}"));

        PropsHandler.DoAddStackOfCoins(count, isAnim: true, Stage.Root, () => landed.Add("done"));
        // Stops 0.04 s before the expected end and then passes 0.04 s beyond it, so the callback
        // can come neither early nor late.
        Pass(seconds - 0.04f);
        Assert.DoesNotContain("done", landed);
        Pass(0.08f);
        Assert.Equal(landings, string.Join(' ', landed));
        // The total is the same for each count, so the flight announces coins without adding them
        // to the stock.
        Assert.Equal(200, Data.CoinNum);
    }
}
