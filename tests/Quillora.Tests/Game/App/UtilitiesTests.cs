/*
 * Checks small helpers for arguments, dates and paths with values that can be worked out by hand.
 */
namespace Quillora.Tests.Game.App;

public sealed class UtilitiesTests : TestRun
{
    /// <summary>
    /// A null array or a null element gives 0, and only an empty array gives the default 5. A long
    /// is converted to int.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(new object?[0], 5)]
    [InlineData(new object?[] { null }, 0)]
    [InlineData(new object?[] { 7L }, 7)]
    public void An_arguments_default_stands_in_only_beyond_the_end(object?[]? args, int expected) =>
        Assert.Equal(expected, ArgsUtils.GetBaseVale(args, 0, 5));

    /// <summary>
    /// 7 and 9 March 2025 are Friday and Sunday, so both end on Monday the 10th. On Tuesday the
    /// 4th, outside the weekend, the result is that day's own midnight.
    /// </summary>
    [Theory]
    [InlineData(7, 10)]
    [InlineData(9, 10)]
    [InlineData(4, 4)]
    public void A_weekend_ends_at_Mondays_midnight(int today, int end)
    {
        Time.Set(new DateTime(2025, 3, today, 15, 0, 0));
        DayOfWeek[] weekend = [DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday];
        Assert.Equal(new DateTime(2025, 3, end), DateTimeUtils.GetWeekEndTime(weekend));
    }

    [Fact]
    public void Paths_leave_out_their_start_and_bend_to_the_left()
    {
        Vector2 start = new(0, 0), end = new(8, 0);
        // A bend of 4 puts the control point at (4, 4), so halfway the curve is at (4, 2). The
        // second call has no length and must still give its end, not NaN.
        Assert.Equal([new(4, 2), end], MathUtils.Bezier2Path(start, 4, end, 2));
        Assert.Equal([end], MathUtils.Bezier2Path(end, 4, end, 1));
        Assert.Equal([new(4, 6), end], MathUtils.Bezier3Path(start, new(0, 8), new(8, 8), end, 2));
    }

    [Fact]
    public void A_subdivided_line_keeps_its_corners_and_reaches_the_finger()
    {
        Vector2[] line = [new(0, 0), new(9, 0), new(9, 18)];
        var points = line.GetLerpPoints();
        // Two segments give 20 points. The corner opens the second ten, although that segment is
        // twice as long.
        Assert.Equal(20, points.Length);
        Assert.Equal(line, new[] { points[0], points[10], points[^1] });
    }
}
