namespace Quillora.Game.Modes.Main.Top;

/// <summary>Where a number of butterflies lies on the daily star bar.</summary>
/// <param name="Thresholds">The butterflies for each star, and then for the end of the bar, which gives none.</param>
public readonly record struct StarScale(int[] Thresholds)
{
    /// <summary>
    /// The share of the bar at which each segment starts, and the end of the last. A star sits on each inner mark.
    /// </summary>
    public static ReadOnlySpan<float> Marks => [0, 0.3f, 0.5f, 0.7f, 1];

    public int CalculateStar(int butterflies) => Thresholds.SkipLast(1).TakeWhile(needed => butterflies >= needed).Count();

    public float CalculateProgress(int butterflies, int stars)
    {
        int from = stars == 0 ? 0 : Thresholds[stars - 1];
        return float.Lerp(Marks[stars], Marks[stars + 1], (butterflies - from) / (float)(Thresholds[stars] - from));
    }
}
