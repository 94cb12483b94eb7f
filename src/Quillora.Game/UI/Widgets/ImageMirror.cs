namespace Quillora.Game.UI.Widgets;

/// <summary>
/// Draws a whole symmetric picture from a sprite of its half or quarter. A tiled picture has every second tile
/// flipped instead, and a filled one is left alone.
/// </summary>
public sealed class ImageMirror(MirrorModeType mirrorMode = MirrorModeType.Horizontal) : Component, IMeshModifier
{
    public MirrorModeType MirrorMode
    {
        get;
        set
        {
            if (field != value)
                Node?.Redraw();
            field = value;
        }
    } = mirrorMode;

    /// <summary>The sprite's size with its flipped copies; in the inverse modes, the sprite's own.</summary>
    public Vector2 PreferredSize =>
        ((Node as Picture)?.Sprite?.Size ?? default) * (IsInverse ? Vector2.One : new(Mirrors(0) ? 2 : 1, Mirrors(1) ? 2 : 1));

    bool IsInverse => MirrorMode is MirrorModeType.HorizontalInverse or MirrorModeType.VerticalInverse;

    public void SetNativeSize()
    {
        if (Node is not Picture { Sprite: not null })
            return;
        Node.AnchorMax = Node.AnchorMin;
        if (!IsInverse)
            Node.Size = PreferredSize;
    }

    public void Modify(Picture picture, List<Vertex> triangles)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            if (!Mirrors(axis))
                continue;
            var half = new MirrorHalf(picture, axis, triangles);
            switch (picture.Mode)
            {
                case PictureMode.Plain or PictureMode.Contained or PictureMode.Covering:
                    half.Squeeze();
                    half.AddCopy(turned: IsInverse);
                    break;
                case PictureMode.Sliced:
                    if (!IsInverse)
                        half.SqueezeBeyondBorder();
                    half.CutAtCentre();
                    half.AddCopy(turned: IsInverse);
                    break;
                case PictureMode.Tiled when !IsInverse:
                    half.FlipOddTiles();
                    break;
            }
        }
    }

    protected override void Enabled() => Node.Redraw();

    protected override void Disabled() => Node.Redraw();

    bool Mirrors(int axis) => MirrorMode switch
    {
        MirrorModeType.Horizontal or MirrorModeType.HorizontalInverse => axis == 0,
        MirrorModeType.Vertical or MirrorModeType.VerticalInverse => axis == 1,
        _ => true,
    };
}
