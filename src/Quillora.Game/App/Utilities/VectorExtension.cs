namespace Quillora.Game.App.Utilities;

public static class VectorExtension
{
    /// <summary>Spreads <paramref name="t"/> points over each segment of a line, both of its ends among them.</summary>
    public static Vector2[] GetLerpPoints(this Vector2[] points, int t = 10)
    {
        if (points.Length < 2)
            return points;
        var result = new Vector2[(points.Length - 1) * t];
        for (int i = 0; i < result.Length; i++)
            result[i] = Vector2.Lerp(points[i / t], points[i / t + 1], i % t / Math.Max(t - 1f, 1));
        return result;
    }
}
