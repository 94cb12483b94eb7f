/*
 * Checks what props, extra words and the video button cost and pay. The setup passed to Enter
 * fixes coins and counters, so exact sums can be compared afterwards with the state, the labels
 * and the events sent. Several scripts press a button twice or back out midway, because a payment
 * must happen once or not at all.
 */
using Quillora.Driver.Playing;

namespace Quillora.Tests.Journeys;

public sealed class PropsJourneys : LevelJourney
{
    const int Level = 13;
    const string WatchVideo = "until Advert\nwait 3\ntap Advert/Close";

    static int Coins => State.Currency.CoinNum;

    [Fact]
    public void A_dart_is_paid_for_when_it_hits_and_without_the_coins_leads_to_the_shop()
    {
        // One coin short of two darts at 80: the first hit leaves 79, and the next press has to
        // lead to the shop.
        Enter(Level, () => State.Currency.CoinNum = 159);
        Assert.Equal("80", TextAt("Props/PropsDart/Coins/Count"));
        Assert.False(Shows("Props/PropsShuffle/Coins"));

        Play("tap Props/PropsDart\nuntil Dart\ntap Dart/DartClose\nwait 0.5");
        // Opening and closing the dart panel counts as a use but costs nothing.
        Assert.Equal((159, 1), (Coins, State.Cross.DartCount));

        Play("tap Props/PropsDart\nuntil Dart");
        var targets = Targets();
        Play("tap Dart/DartItem[2]\nwait 1\nexpect-not pages \"Dart\"");
        Assert.Equal((79, 1), (Coins, State.Cross.PropsFindWord.Count));

        Play("tap Props/PropsDart\nuntil Shop");
        // The refused third press raises the overall total to 3 but not the level's own dart
        // count.
        Assert.Equal((79, 2, 3), (Coins, State.Cross.DartCount, State.Analyze.TotalPropsUse));

        UIMgr.Inst.ClosePage(UIType.Shop);
        // A free dart lets the panel open again despite the 79 coins.
        State.Props.DartCount = 1;
        Play("wait 1");
        Messager.Dispatch(MessageCmd.ClickDart);
        Play("until Dart");
        // The same targets must come back except the one that was hit. Nodes are compared one by
        // one, so the list had to be taken before the throw.
        Assert.Equal(targets.Count - 1, Targets().Intersect(targets).Count());

        static List<Node> Targets() => [.. Sight.Find("Dart/DartPanel")!.Where(target => target.Active)];
    }

    [Fact]
    public void A_firework_reports_the_answers_left_whatever_extra_words_were_found()
    {
        // The purse covers exactly one firework. Marking the guide as shown keeps it from
        // interrupting the script.
        Enter(Level, () => (State.Currency.CoinNum, State.Guide.HasShowExtraGuide) = (240, true));
        Play("swipe YEAR\nswipe RAY\ntap Props/PropsFirework\nwait 0.2");
        Assert.Contains(SentEvents.Take(), sent => sent.StartsWith("prop_use") && sent.Contains("cur_remain_answers=3"));
        Assert.Equal(0, Coins);
    }

    /// <summary>
    /// A batch is 20 words, so 47 becomes 27 whichever way it is claimed. The first row presses
    /// Claim twice and still gets 20; the video triples that to 60.
    /// </summary>
    [Theory]
    [InlineData("tap ExtraInfo/Claim\nwait 0.3\ntap ExtraInfo/Claim\nwait 0.3\nback", 20)]
    [InlineData($"tap ExtraInfo/Get\n{WatchVideo}\nwait 0.8\ntap ExtraInfo/Claim", 60)]
    public void A_batch_of_extra_words_pays_once(string claim, int coins)
    {
        Enter(Level, () => (State.Cross.ExtraCollectCount, State.Guide.HasShowExtraGuide) = (47, true));
        Assert.True(Shows("Extra/RedDot"));
        Play("tap Extra/Extra\nuntil ExtraInfo\nexpect texts \"47/20\"");
        // Leaving the advert early must pay nothing and use up no words.
        Play("tap ExtraInfo/Get\nuntil Advert\nback\nwait 1");
        Assert.Equal((200, 47), (Coins, State.Cross.ExtraCollectCount));

        Play($"{claim}\nwait 0.3\nexpect pages \"ExtraInfo\"\nwait 2\nexpect-not pages \"ExtraInfo\"");
        Assert.Equal((200 + coins, 27), (Coins, State.Cross.ExtraCollectCount));
        Assert.Equal("27", TextAt("Extra/Count"));
    }

    [Fact]
    public void Extra_words_are_listed_newest_first_and_can_be_looked_up()
    {
        // RAY and YEA are extra words and YEAR is an answer, so 17 becomes 19, one short of a
        // batch, and Claim stays hidden.
        Enter(Level, () => (State.Cross.ExtraCollectCount, State.Guide.HasShowExtraGuide) = (17, true));
        Play("swipe YEAR\nswipe RAY\nswipe YEA");
        Messager.Dispatch(MessageCmd.FindRepeatExtra);
        Play($"wait 0.5\nexpect texts \"{LocaleMgr.Translate("246")}\"");
        Play("tap Extra/Extra\nuntil ExtraInfo\nexpect texts \"19/20\"");
        Assert.False(Shows("ExtraInfo/Claim"));
        Assert.Equal(("YEA", "RAY"), (TextAt("ExtraInfo/Word[0]"), TextAt("ExtraInfo/Word[1]")));
        Play("tap ExtraInfo/Word[1]\nuntil GameDictionary\nexpect texts \"2/3\"");
    }

    [Fact]
    public void The_video_button_pays_on_opening_offers_one_more_and_comes_back()
    {
        Enter(Level);
        // The 25 coins are on the account as soon as the reward page opens, before any claim.
        Play($"tap RewardTv/RewardTv\n{WatchVideo}\nuntil Reward\nexpect-not pages \"RewardTv\"");
        Assert.Equal(225, Coins);

        // Claim and back, pressed just after asking for another video, must not stop it. It pays
        // 15 and the offer is not repeated.
        Play($"tap Reward/WatchMore\nwait 0.3\ntap Reward/Claim\nwait 0.3\nback\n{WatchVideo}\nuntil Reward");
        Assert.False(Shows("Reward/WatchMore"));
        Play("expect-not pages \"RewardTv\"\nback\nuntil RewardTv\nwait 2\nexpect-not pages \"Reward\"\nexpect texts \"240\"");
        Assert.Equal(240, Coins);
        // Taking the whole list shows that there were just two payments. The split drops the event
        // name and keeps its values.
        Assert.Equal(
            ["change_num=25 source=game_button cur_currency=225", "change_num=15 source=watch_more_reward cur_currency=240"],
            SentEvents.Take().Where(sent => sent.StartsWith("coins_change")).Select(sent => sent.Split(' ', 2)[1]));
    }
}
