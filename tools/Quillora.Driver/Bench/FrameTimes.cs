namespace Quillora.Driver.Bench;

/// <summary>Lengths of frames, in milliseconds.</summary>
sealed class FrameTimes : List<double>
{
    public double Percentile(int percent) => Math.Round(this.Order().ElementAt((Count - 1) * percent / 100), 2);
}
