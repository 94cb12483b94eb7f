namespace Quillora.Engine.Drawing;

/// <summary>A named picture, one pixel to the canvas unit. It stays encoded until it is first drawn.</summary>
/// <param name="encoded">A PNG, JPEG or WebP file.</param>
/// <param name="border">The edges that keep their size when the sprite is drawn sliced.</param>
public sealed class Sprite(string name, Vector2 size, byte[] encoded, Insets border = default)
{
    public string Name { get; } = name;
    public Vector2 Size { get; } = size;
    public Insets Border { get; } = border;
    public byte[] Encoded { get; } = encoded;
}
