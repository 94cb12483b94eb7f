using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery.Motifs;

/// <summary>The skyline of a piece of ground, for standing things on it.</summary>
sealed class Ridge(Func<float, float> height)
{
    public float this[float x] => height(x);

    public IEnumerable<Vector2> Crest => Enumerable.Range(-2, 275).Select(step => new Vector2(step * 4, height(step * 4)));

    /// <summary>Everything from the skyline to the foot of the picture.</summary>
    public Shape Ground => Shape.Polygon([.. Crest, new(Easel.Width + 8, Easel.Height + 8), new(-8, Easel.Height + 8)]);
}
