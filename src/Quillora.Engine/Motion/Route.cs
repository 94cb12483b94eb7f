namespace Quillora.Engine.Motion;

/// <summary>Straight legs through points, measured so that they can be travelled evenly.</summary>
sealed class Route
{
    readonly Vector2[] _points;
    readonly float[] _distances;

    public Route(Vector2[] points)
    {
        _points = points;
        _distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <param name="reached">The index of the last point passed.</param>
    public Vector2 At(float fraction, out int reached)
    {
        float distance = Math.Clamp(fraction, 0, 1) * _distances[^1];
        for (reached = 0; reached < _points.Length - 1; reached++)
        {
            var (from, to) = (_distances[reached], _distances[reached + 1]);
            if (distance < to)
                return Vector2.Lerp(_points[reached], _points[reached + 1], (distance - from) / (to - from));
        }
        return _points[^1];
    }
}
