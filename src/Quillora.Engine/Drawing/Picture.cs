namespace Quillora.Engine.Drawing;

/// <summary>A sprite on screen. It starts at the sprite's own size, sliced if the sprite has borders.</summary>
public class Picture : Graphic, IFilled
{
    public Picture(string name, Sprite? sprite = null) : base(name)
    {
        Sprite = sprite;
        Mode = sprite == null || sprite.Border == default ? PictureMode.Plain : PictureMode.Sliced;
        TakeSpriteSize();
    }

    /// <summary>Without one nothing is drawn.</summary>
    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    public PictureMode Mode { get; set => Restyle(ref field, value); }

    /// <summary>For the filled modes.</summary>
    public float Fill { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public Tone Tone { get; set => Restyle(ref field, value); }

    /// <summary>Adds its light to what lies behind, instead of covering it.</summary>
    public bool Glows { get; set => Restyle(ref field, value); }

    public void TakeSpriteSize() => Size = Sprite?.Size ?? Size;

    /// <summary>Its triangles as they are drawn, after its modifiers. The filled modes give the whole picture.</summary>
    public void GetTriangles(List<Vertex> triangles)
    {
        triangles.Clear();
        if (Sprite == null)
            return;
        foreach (var (place, part) in new PicturePatches(Sprite, Mode, Bounds))
        {
            Vertex Corner(float x, float y) =>
                new(place.Min + place.Size * new Vector2(x, y), part.Min + part.Size * new Vector2(x, y));
            triangles.AddRange(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0));
        }
        foreach (var component in Components)
        {
            if (component is IMeshModifier modifier && component.Active)
                modifier.Modify(this, triangles);
        }
    }

    internal override bool IsSolid(Painter painter) =>
        Mode is PictureMode.Plain or PictureMode.Covering && Color.A >= 1 && !Glows && Sprite != null
            && painter.Images.IsOpaque(Sprite);

    internal override void Draw(Painter painter, Rect bounds, float alpha)
    {
        if (Sprite == null || Color.A <= 0 || bounds.IsEmpty)
            return;
        var ink = new Ink(Color, alpha, Tone, Glows);
        if (Mode >= PictureMode.FilledRightward)
            painter.ClipToFill(bounds, Mode, Fill);
        else if (Components.Exists(static component => component is IMeshModifier && component.Active))
        {
            GetTriangles(painter.Triangles);
            painter.DrawTriangles(Sprite, ink);
            return;
        }

        foreach (var (place, part) in new PicturePatches(Sprite, Mode, bounds))
            painter.DrawSprite(Sprite, place, part, ink);
    }
}
