namespace Quillora.Content.Nature;

/// <summary>What the full-screen pictures have in common.</summary>
static class Outdoors
{
    public const int Width = 1080, Height = 1920;

    /// <summary>Fills the picture's whole width between two heights.</summary>
    public static void Wash(this Easel easel, float top, float bottom, string ink) =>
        easel.Fill($"M0 {top}H{Width}V{bottom}H0Z", ink);

    /// <summary>Land below a skyline that runs from the left edge to the right.</summary>
    public static void Hill(this Easel easel, string skyline, float foot, string ink) => easel.Fill($"{skyline}V{foot}H0Z", ink);

    public static void Sun(this Easel easel, float x, float y, float radius)
    {
        easel.Dot(x, y, radius * 7, "*fff4c8d0,ffeab850,ffeab800");
        easel.Dot(x, y, radius, "fffcea");
    }

    public static void Cloud(this Easel easel, float x, float y, float scale, string ink)
    {
        using (easel.At(x, y, scale: scale))
        {
            easel.Fill("M-190 56C-240 54 -230 -4 -176 0C-176 -46 -120 -58 -96 -32C-84 -104 24 -108 42 -42C72 -72 130 -52 128 -8" +
                "C168 -22 196 0 194 20C236 20 236 56 196 56Z", ink, blur: 3);
        }
    }

    public static void Tree(this Easel easel, float x, float y, float height, string ink)
    {
        using var place = easel.At(x, y, scale: height / 100);
        easel.Oval(4, 0, 34, 5, "1c4c3030");
        easel.Line("M0 0V-40M0 -20L12 -40", "5c5a3c", 6);
        foreach (var (dx, dy, radius) in ((int, int, int)[])[(0, -74, 26), (-22, -54, 22), (23, -55, 22), (0, -48, 21)])
            easel.Dot(dx + easel.Between(-3, 3), dy, radius, ink);
    }

    public static void Cypress(this Easel easel, float x, float y, float height, string ink)
    {
        using (easel.At(x, y, scale: height / 100))
            easel.Fill("M-5 0C-20 -20 -10 -70 0 -100C10 -70 20 -20 5 0Z", ink);
    }

    public static void Stone(this Easel easel, float x, float y, float rx, float ry, string ink) => easel.Fill(Easel.Blob(
    [
        .. Enumerable.Range(0, 7).Select(i => MathF.SinCos(i * MathF.Tau / 7))
            .Select(way => new Vector2(x, y) + new Vector2(way.Cos * rx, way.Sin * ry) * easel.Between(0.95f, 1.25f)),
    ]), ink);

    /// <summary>Strews things between two heights from far to near, telling each how near it is, from 0 to 1.</summary>
    public static void Strew(this Easel easel, int count, float top, float bottom, Action<Vector2, float> paint)
    {
        for (int i = 0; i < count; i++)
        {
            float near = MathF.Pow((float)i / count, 1.4f);
            paint(new(easel.Between(0, Width), float.Lerp(top, bottom, near)), near);
        }
    }

    /// <summary>Specks of pollen or spray that catch the light.</summary>
    public static void Motes(this Easel easel, float top, float bottom) => easel.Strew(46, top, bottom, (at, _) =>
        easel.Dot(at.X, at.Y, easel.Between(5, 13), "*fffce0f0,fff4b050,fff4b000"));
}
