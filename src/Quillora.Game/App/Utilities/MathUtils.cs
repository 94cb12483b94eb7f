namespace Quillora.Game.App.Utilities;

/// <summary>Curves for things that fly. A path leaves out its start, and its last point is its end.</summary>
public static class MathUtils
{
    public static Vector2 Bezier2(Vector2 startPos, Vector2 controlPos, Vector2 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    public static Vector2 Bezier3(Vector2 startPos, Vector2 controlPos1, Vector2 controlPos2, Vector2 endPos, float t) =>
        (1 - t) * Bezier2(startPos, controlPos1, controlPos2, t) + t * Bezier2(controlPos1, controlPos2, endPos, t);

    public static Vector2[] Bezier2Path(Vector2 startPos, Vector2 controlPos, Vector2 endPos, int pointCount) =>
        Sample(pointCount, t => Bezier2(startPos, controlPos, endPos, t));

    /// <param name="distance">How far the control point lies to the left of the way from start to end.</param>
    public static Vector2[] Bezier2Path(Vector2 startPos, float distance, Vector2 endPos, int pointCount)
    {
        var back = startPos - endPos;
        var left = back.Length() > 0.00001f ? Vector2.Normalize(new Vector2(back.Y, -back.X)) : Vector2.Zero;
        return Bezier2Path(startPos, (startPos + endPos) / 2 + left * distance, endPos, pointCount);
    }

    public static Vector2[] Bezier3Path(
        Vector2 startPoint, Vector2 controlPoint1, Vector2 controlPoint2, Vector2 endPoint, int segmentNum) =>
        Sample(segmentNum, t => Bezier3(startPoint, controlPoint1, controlPoint2, endPoint, t));

    static Vector2[] Sample(int count, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(1, count).Select(i => curve((float)i / count))];
}
