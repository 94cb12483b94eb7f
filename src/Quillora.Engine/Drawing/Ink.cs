namespace Quillora.Engine.Drawing;

/// <summary>
/// How a sprite's pixels are laid down: its tint and opacity as the weights that <see cref="PixelRows"/> multiplies by.
/// </summary>
readonly struct Ink(Color tint, float alpha, Tone tone = default, bool glows = false)
{
    public readonly Color Tint = tint.WithAlpha(Math.Clamp(tint.A * alpha, 0, 1));
    public readonly Tone Tone = tone;
    public readonly bool Glows = glows;
    public readonly Vector<ushort> BlueRed = Pair(tint.B, tint.R, tint.A * alpha), GreenAlpha = Pair(tint.G, 1, tint.A * alpha);

    /// <summary>All ones, unless it only adds light.</summary>
    public readonly Vector<ushort> Covers = glows ? Vector<ushort>.Zero : Vector<ushort>.AllBitsSet;

    public bool ChangesNothing => Tint == Color.White && !Glows;

    static Vector<ushort> Pair(float low, float high, float alpha) =>
        Vector.AsVectorUInt16(new Vector<uint>(Weight(low * alpha) | Weight(high * alpha) << 16));

    static uint Weight(float fraction) => (uint)(Math.Clamp(fraction, 0, 1) * 256 + 0.5f);
}
