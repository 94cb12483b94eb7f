/*
 * Plays the butterfly weekend through its data manager and handler, from gathering chrysalises to
 * hatching and scene rewards. Open sets the clock and starts the manager, and Win banks one
 * level's chrysalises. Hatching and rewards are then taken by separate handler calls, and the
 * saved state carries the result.
 */
using Quillora.Game.Activities.Butterfly;

namespace Quillora.Tests.Game.Activities;

public sealed class ButterflyRulesTests : ServiceRun
{
    static readonly DateTime Saturday = new(2025, 3, 8, 10, 0, 0);

    /// <summary>
    /// Read through Inst at each use, because Open creates the manager anew.
    /// </summary>
    static ButterflyDataMgr Data => ButterflyDataMgr.Inst;
    static ButterflyActivityData Saved => State.ButterflyActivity;

    [Fact]
    public void Every_butterfly_hatches_once_at_its_mark_and_every_scene_pays_once()
    {
        Open();
        int coins = State.Currency.CoinNum;
        List<(int At, int Butterfly)> hatches = [];
        while (!Data.IsCollectAllChrysalis())
        {
            Win(1);
            Assert.Equal(Data.GetCollectChrysalisProgress() == 1, ButterflyHandler.CanShowHatchPopUp());
            // GetHatchButterflyIndex also takes the hatch, so it is called once for each popup.
            if (ButterflyHandler.CanShowHatchPopUp())
                hatches.Add((Data.ChrysalisCount, ButterflyHandler.GetHatchButterflyIndex()));
            if (ButterflyHandler.CanShowReward(Data.SceneIndex))
                ButterflyHandler.DoCollectReward();
        }

        // The gaps in the first scene are 4, 6, 8 and 12, a cycle of 30 run three times. The
        // thirteenth hatch opens the second scene, where the first gap is 6, hence 96.
        Assert.Equal([4, 10, 18, 30, 34, 40, 48, 60, 64, 70, 78, 90, 96], hatches.Take(13).Select(hatch => hatch.At));
        Assert.Equal(Enumerable.Range(0, 36), hatches.Select(hatch => hatch.Butterfly).Order());
        // A scene has 12 butterflies, three of each of four tiers, and the tiers take turns. Hatch
        // 13 belongs to tier group 4 + 1 = 5, so its butterfly is one of 15 to 17.
        Assert.All(hatches.Index(), hatch => Assert.Equal(hatch.Index / 12 * 4 + hatch.Index % 4, hatch.Item.Butterfly / 3));
        Assert.Equal((2, 2, coins + 150), (Data.SceneIndex, Data.LastRewardIndex, State.Currency.CoinNum));
        Assert.False(ButterflyHandler.CanShowReward(2) || ButterflyHandler.CanShowHatchPopUp());

        Win(3);
        Assert.Equal(384, Data.ChrysalisCount);
        Assert.True(ButterflyHandler.CanShowFinishEntrance(custom: true));
        Win(0);
        Assert.False(ButterflyHandler.CanShowFinishEntrance(custom: true));
    }

    [Fact]
    public void A_complete_scene_hatches_no_more_until_it_has_paid()
    {
        Open();
        // The first scene uses 90 of the 100. The 10 left over would cover the next gap of 6, but
        // that hatch has to wait for the reward.
        Win(100);
        while (ButterflyHandler.CanShowHatchPopUp())
            ButterflyHandler.GetHatchButterflyIndex();
        Assert.Equal(
            (12, 0, 6),
            (Data.CollectedButterflyCount(0), Data.CollectedButterflyCount(1), Data.CollectNextButterFlyNeedChrysalis()));

        ButterflyHandler.DoCollectReward();
        Assert.True(ButterflyHandler.CanShowHatchPopUp());
    }

    /// <summary>
    /// The marks lie at 4, 10, 18 and 30. Going from 17 to 19 passes 18 and moves from tier 2 to 3,
    /// and reaching 30 starts again at tier 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 0)]
    [InlineData(3, 1, 0, 1)]
    [InlineData(17, 2, 2, 3)]
    [InlineData(28, 2, 3, 0)]
    public void The_icon_shows_the_tier_being_gathered(int before, int won, int oldTier, int tier)
    {
        Open();
        Win(before);
        Win(won);
        Assert.Equal((oldTier, tier), (Data.GetCollectChrysalisLevel(isOld: true), Data.GetCollectChrysalisLevel(isOld: false)));
    }

    [Fact]
    public void A_level_won_after_the_weekend_counts_nothing_and_the_rest_is_kept()
    {
        Open();
        Win(5);
        Data.IsActivityLevel = true;
        Assert.Equal(new DateTime(2025, 3, 9, 23, 59, 59), ButterflyHandler.GetActivityEndTime());

        Time.Set(Saturday.AddDays(2));
        // On Monday this check closes the activity, so the 2 chrysalises won next stay with the
        // level and the total remains 5.
        Data.CheckIsOpen();
        Win(2);
        Assert.Equal((5, 2, false), (Data.ChrysalisCount, Data.LevelChrysalisCount, Data.IsActivityLevel));
        Assert.False(ButterflyHandler.CanShowFinishEntrance(custom: true));
    }

    /// <summary>
    /// The old record must be in place before Open, which converts it: the single count moves into
    /// the first of three, and the list grows to 36 entries, where the 1 at index 1 still marks
    /// that butterfly as collected.
    /// </summary>
    [Fact]
    public void A_record_from_when_there_was_one_scene_is_brought_up_to_date()
    {
        (Saved.NewCollectButterfly, Saved.ButterflyList) = (3, [0, 1]);
        Open();
        Assert.Equal([3, 0, 0], Saved.NewCollectButterflies);
        Assert.Equal((0, 36), (Saved.NewCollectButterfly, Saved.ButterflyList.Count));
        Assert.Equal([1], Data.CollectedButterflyIndexList());
    }

    static void Win(int chrysalises)
    {
        Data.LevelChrysalisCount = chrysalises;
        Data.CollectLevelChrysalis();
    }

    /// <summary>
    /// The clock is set first, since the check at the end opens the activity by the current day.
    /// </summary>
    void Open()
    {
        Time.Set(Saturday);
        ButterflyDataMgr.Create();
        Data.Init(ButterflyDefine.UnlockLevel);
        Data.CheckIsOpen();
    }
}
