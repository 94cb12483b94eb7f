/*
 * Checks when timed activities open and how their progress is counted, with the clock and saved
 * state set by hand. Managers are created, initialised with a level and then asked to check
 * whether they are open. Later changes reach them as messages, such as a won level or a new day.
 */
using Quillora.Game.Activities;
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Clearance;

namespace Quillora.Tests.Game.Activities;

// The run begins on a Wednesday, at ten.
public sealed class ActivityRulesTests : ServiceRun
{
    /// <summary>
    /// Opening needs both a day from Friday to Sunday and level 36, but the time left follows from
    /// the day alone. Friday at ten is 14 + 48 = 62 hours from the end of Sunday. On a closed day
    /// the span is -10, back to that day's midnight.
    /// </summary>
    [Theory]
    [InlineData(1, 36, false, -10)]
    [InlineData(2, 35, false, 62)]
    [InlineData(2, 36, true, 62)]
    [InlineData(4, 36, true, 14)]
    [InlineData(5, 36, false, -10)]
    public void A_weekend_activity_needs_its_days_and_its_level(int daysLater, int level, bool isOpen, int hoursLeft)
    {
        Time.Set(Clock.Now.AddDays(daysLater));
        var activity = new Weekend();
        activity.Init(level);
        activity.CheckIsOpen();

        Assert.Equal((isOpen, 1), (activity.IsOpen, activity.OwnChecks));
        Assert.Equal(hoursLeft, Math.Round(activity.CloseTimeSpan.TotalHours));
    }

    [Fact]
    public void The_streak_counts_only_wins_that_follow_the_check_that_opened_it()
    {
        var streak = Streak(27);
        streak.CheckIsOpen();
        Messager.Dispatch(MessageCmd.MoveNextLevel, 28);
        Messager.Dispatch(MessageCmd.MoveNextLevel, 29);
        Assert.Equal((false, 0), (streak.IsOpen, streak.DayClearLevel));

        // The new day brings the check that opens the streak. Levels 28 and 29 were won before it
        // and are not added afterwards, so level 30 is the first to count.
        Messager.Dispatch(MessageCmd.OnCrossDay, 1);
        Messager.Dispatch(MessageCmd.MoveNextLevel, 30);
        Assert.Equal((true, 1), (streak.IsOpen, streak.DayClearLevel));
    }

    /// <summary>
    /// With isLast the stage is given as it stood one win earlier: 16 wins at level 89 show 7/8 of
    /// stage 2, and without it stage 3 is full. From level 90 on, 12 wins are enough for that.
    /// </summary>
    [Theory]
    [InlineData(89, 5, false, 1, 0.4f)]
    [InlineData(89, 3, false, 1, 0)]
    [InlineData(89, 16, true, 2, 0.875f)]
    [InlineData(89, 16, false, 3, 1)]
    [InlineData(90, 9, false, 2, 0.5f)]
    [InlineData(90, 12, false, 3, 1)]
    public void The_streak_has_shorter_stages_for_seasoned_players(int level, int wins, bool isLast, int stage, float progress)
    {
        State.Clearance.DayClearLevel = wins;
        Assert.Equal(new(stage, progress), Streak(level).GetStageData(isLast));
    }

    /// <summary>
    /// With 4 bibles in hand, 3 more make 7; the first plant takes 5 and 2 go to the next. Needs of
    /// 2 and 2 are both met by 1 + 3. Once the order is past the last plant, as in the fifth row,
    /// the count no longer grows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 6 }, 0, 1, 0, 4)]
    [InlineData(new[] { 5, 6 }, 0, 4, 1, 2)]
    [InlineData(new[] { 2, 2, 5 }, 0, 1, 2, 0)]
    [InlineData(new[] { 5, 6 }, 1, 5, 2, 2)]
    [InlineData(new[] { 5, 6 }, 2, 2, 2, 2)]
    [InlineData(new[] { 5, 0 }, 0, 4, 3, 0)]
    public void Three_bibles_overflow_into_the_next_plants_until_all_are_earned(
        int[] needs, int order, int count, int newOrder, int newCount)
    {
        UsePlants(needs);
        (State.BibleCollect.CollectionOrder, State.BibleCollect.BibleCount) = (order, count);
        var stage = Garden().StageData;
        stage.UpdateBibleCount(3);

        Assert.Equal((newOrder, newCount, 0), (stage.CollectionOrder, stage.BibleCount, stage.RealOrder));
    }

    [Fact]
    public void A_level_won_after_the_garden_has_closed_counts_for_nothing()
    {
        var garden = Garden();
        (garden.IsActivityLevel, garden.LevelBibleCount, State.BibleCollect.CollectionOrder) = (true, 2, 1);
        garden.CollectLevelBible();
        Assert.Contains("7", Assert.Single(SentEvents.Take(), sent => sent.Contains("plant_bible")));
        Assert.True(BibleCollectHandler.CanShowFinishEntrance(custom: true));

        Time.Set(Clock.Now.AddDays(2));
        Messager.Dispatch(MessageCmd.OnCrossDay, 2);
        // The day has changed and the garden is closed, so the count stays at the 2 from the first
        // collection, and the level's mark is cleared all the same.
        garden.CollectLevelBible();
        Assert.Equal((2, false), (garden.StageData.BibleCount, garden.IsActivityLevel));
        Assert.False(BibleCollectHandler.CanShowFinishEntrance(custom: true));
    }

    /// <summary>
    /// Leaves out CheckIsOpen, unlike Garden, so that a test can choose when the streak opens.
    /// </summary>
    static ClearanceDataMgr Streak(int level)
    {
        ClearanceDataMgr.Create();
        ClearanceDataMgr.Inst.Init(level);
        return ClearanceDataMgr.Inst;
    }

    static BibleCollectDataMgr Garden()
    {
        BibleCollectDataMgr.Create();
        BibleCollectDataMgr.Inst.Init(20);
        BibleCollectDataMgr.Inst.CheckIsOpen();
        return BibleCollectDataMgr.Inst;
    }

    /// <summary>
    /// Feeds hand-written rows to the game's own config callback. Ids run from 0 in the order of
    /// the array.
    /// </summary>
    static void UsePlants(int[] needs)
    {
        using var rows = new ByteArray();
        foreach (var (id, need) in needs.Index())
        {
            // The zeros are the lengths of a plant's four texts.
            Array.ForEach([id, need, 0, 0, 0, 0], rows.WriteInt);
        }
        ConfigLoader.CreateConfig(rows.Bytes, "bibleitem", needs.Length, ConfigLoader.GetLoaderItem("bibleitem")!.Callback);
    }

    sealed class Weekend : ActivityDataBase
    {
        public int OwnChecks { get; private set; }

        /// <summary>
        /// Comes out true on each call, so the days and the level alone decide, while the counter
        /// shows how often it was asked.
        /// </summary>
        protected override bool CheckCustom() => ++OwnChecks > 0;

        protected override ActivityData InitActivityData() => WeekActivityData.FridayToSunday(36);
    }
}
