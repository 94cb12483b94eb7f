/*
 * Checks how a butterfly count turns into stars and into the fill of the bar.
 */
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Tests.Modes.Main;

public sealed class StarScaleTests
{
    /// <summary>
    /// Between marks the fill grows evenly: 5 is two thirds of the way from 3 (0.3) to 6 (0.5),
    /// which gives 0.4333.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 0.3f)]
    [InlineData(5, 1, 0.4333f)]
    [InlineData(9, 3, 0.7f)]
    [InlineData(12, 3, 1)]
    public void Each_threshold_but_the_last_earns_a_star_at_its_mark(int butterflies, int stars, float fill)
    {
        var scale = new StarScale([3, 6, 9, 12]);

        Assert.Equal(stars, scale.CalculateStar(butterflies));
        Assert.Equal(fill, scale.CalculateProgress(butterflies, stars), 0.001f);
    }
}
