/*
 * Covers the bookkeeping of days at the start and while playing: days since the last start, live
 * days and seconds used. SetUp listens for day changes and then runs the start's steps in order;
 * Play advances clock and frames together. The use-time table holds running totals, not seconds
 * per day, which explains its expected values.
 */
namespace Quillora.Tests.Game.App;

public sealed class EnvDataTests : StoreRun
{
    readonly List<int> _dayChanges = [];

    static CommonData Saved => State.Common;

    [Theory]
    [InlineData(0, new int[0], 1)]
    [InlineData(7, new[] { 7 }, 2)]
    [InlineData(-2, new[] { -2 }, 2)]
    public void A_start_counts_the_days_since_the_last(int daysAway, int[] dayChanges, int liveDays)
    {
        SetUp();
        Assert.Equal([1], _dayChanges);
        Assert.Equal((true, 0, 1), (EnvDataMgr.Inst.IsFirstSession, Saved.PlayDays, Saved.LiveDays));

        StoreMgr.Inst.Save();
        // Seven days less three hours still count as 7, so dates are compared and not elapsed
        // hours. A clock set back gives a negative count, yet adds a live day.
        Time.Set(Clock.Now.AddDays(daysAway).AddHours(-3));
        Relaunch();
        SetUp();
        Assert.Equal(dayChanges, _dayChanges);
        Assert.Equal((false, daysAway, liveDays), (EnvDataMgr.Inst.IsFirstSession, Saved.PlayDays, Saved.LiveDays));
    }

    [Fact]
    public void Midnight_is_noticed_as_the_minute_turns()
    {
        Time.Set(new DateTime(2025, 3, 5, 23, 59, 50));
        SetUp();
        Play(seconds: 9);
        Assert.Equal([1], _dayChanges);

        // This crosses from 23:59:59 to 00:00:02. The first day closes at 10 seconds and the
        // second stands at the running total of 12. LiveDays stays 1, as no new start took place.
        Play(seconds: 3);
        Assert.Equal([1, 1], _dayChanges);
        Assert.Equal((false, 1, 1), (EnvDataMgr.Inst.IsFirstDay, Saved.PlayDays, Saved.LiveDays));
        Assert.Equal([10, 12], Saved.NearThirtyUseTimeDic.Values);
        Assert.Equal(1, CommonDataMgr.Inst.GetUserInstallDays());
    }

    [Fact]
    public void Days_that_leave_the_window_take_their_seconds_along()
    {
        // On 5 March the window reaches back to 3 February. The highest total that leaves it, 30,
        // is taken from the rest: 70 becomes 40, and 100 becomes 70. The entries are out of order,
        // so the last one dropped is not the one to subtract.
        Relaunch("""
            {"Common":{"NearThirtyDaysUseTime":100,"NearThirtyUseTimeDic":
              {"2025-02-02T23:00:00":30,"2025-01-10T08:00:00":10,"2025-02-03T00:30:00":70,"2025-03-04T08:00:00":100}}}
            """);
        SetUp();

        Assert.Equal(70, Saved.NearThirtyDaysUseTime);
        var days = Saved.NearThirtyUseTimeDic.Select(day => $"{day.Key:MM-dd} {day.Value}");
        Assert.Equal(["02-03 40", "03-04 70", "03-05 70"], days.Order());
    }

    [Theory]
    [InlineData("""{"Common":{}}""")]
    [InlineData("""{"Common":{"InstallVersion":"new","LastDayTime":2147483647}}""")]
    public void An_unusable_version_or_last_day_does_not_stop_the_start(string state)
    {
        Relaunch(state);
        SetUp();
        Assert.Equal(EnvDataMgr.Inst.CurVersion, EnvDataMgr.Inst.InstallVersion);
        Assert.Equal([1], _dayChanges);
    }

    void SetUp()
    {
        _dayChanges.Clear();
        // The handler must be in place before InitCrossDay, which already announces a day change.
        // A relaunch needs it added again.
        Messager.Add(MessageCmd.OnCrossDay, _dayChanges.Add);
        EnvDataMgr.Inst.InitCrossDay();
        EnvDataMgr.Inst.CheckLiveDay();
        CommonHandler.JudgeNearThirtyDaysUseTime();
    }

    void Play(int seconds)
    {
        // A quarter of a second is exact in binary, so many frames add up without drift.
        const float Length = 0.25f;
        for (int frame = 0; frame < seconds / Length; frame++)
        {
            Time.Advance(Length);
            Stage.Frame(Length);
            Messager.Dispatch(MessageCmd.OnLogicUpdate);
            Messager.Dispatch(MessageCmd.OnUpdate);
        }
    }
}
