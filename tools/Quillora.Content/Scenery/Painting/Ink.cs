namespace Quillora.Content.Scenery.Painting;

/// <summary>What a shape is filled with: one pigment, or several that blend evenly down it or across it.</summary>
/// <param name="Span">Where the blend starts and ends, if not at the shape's edges.</param>
/// <param name="Blur">How far the edge is softened.</param>
readonly record struct Ink(Pigment[] Stops, bool Sideways = false, (float From, float To)? Span = null, float Blur = 0)
{
    public static implicit operator Ink(Pigment pigment) => new([pigment]);

    public static implicit operator Ink(int rgb) => new([rgb]);

    public static Ink Down(params Pigment[] stops) => new(stops);

    public static Ink Across(params Pigment[] stops) => new(stops, Sideways: true);

    public static Ink Soft(Pigment pigment, float blur) => new([pigment], Blur: blur);

    public Ink Between(float from, float to) => this with { Span = (from, to) };
}
