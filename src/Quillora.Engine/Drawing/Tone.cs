namespace Quillora.Engine.Drawing;

/// <summary>A recolouring of a picture, beyond its tint. The default changes nothing.</summary>
/// <param name="Hue">A turn of the colour wheel, in degrees.</param>
/// <param name="Saturation">Added to 1 to scale the saturation: -1 is grey.</param>
/// <param name="Brightness">Added to 1 to scale the brightness: -1 is black.</param>
/// <param name="Wash">
/// A flat colour laid over the picture's shape, as strongly as its alpha: opaque, it makes a silhouette.
/// </param>
public readonly record struct Tone(float Hue = 0, float Saturation = 0, float Brightness = 0, Color Wash = default)
{
    public static Tone Silhouette(Color color) => new(Wash: color);

    /// <summary>The four rows of five that do this and then apply a tint.</summary>
    internal float[] ToMatrix(Color tint)
    {
        var grey = new Vector3(0.213f, 0.715f, 0.072f);
        var (sin, cos) = float.SinCosPi(Hue / 180);
        Vector3[] turned = [new(-0.213f, -0.715f, 0.928f), new(0.143f, 0.140f, -0.283f), new(-0.787f, 0.715f, 0.072f)];
        Vector3 wash = new Vector3(Wash.R, Wash.G, Wash.B) * Wash.A, tints = new(tint.R, tint.G, tint.B);

        float[] matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            var own = Vector3.Zero;
            own[row] = 1;
            var mix = grey + ((own - grey) * cos + turned[row] * sin) * (1 + Saturation);
            (mix * (1 + Brightness) * (1 - Wash.A) * tints[row]).CopyTo(matrix, row * 5);
            matrix[row * 5 + 4] = wash[row] * tints[row];
        }
        matrix[18] = 1;
        return matrix;
    }
}
