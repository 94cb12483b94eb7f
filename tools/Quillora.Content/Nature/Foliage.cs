/*
 * Paints leaves and the plants made of them, as extensions of the easel. Leaf is the base: Spray
 * and Frond set leaves along a path by its heading, and Bush scatters them over an ellipse. Tuft
 * and Paddle draw their own blades. Sizes, angles and inks that vary come from the easel's seeded
 * chance, so the order of calls affects the picture.
 */
namespace Quillora.Content.Nature;

/// <summary>Green things. Each grows from the given point, upward unless it is turned.</summary>
static class Foliage
{
    /// <summary>
    /// Callers also pick single entries by index to shade a crown, so keep the order.
    /// </summary>
    public static readonly string[] Fresh = ["8fd060,4c9c44", "72bf52,38873e", "58a848,2c7440"];
    public static readonly string[] Deep = ["3c9058,1c5c40", "2c7c50,164c3a", "4ca45c,246c44"];

    /// <param name="breadth">The width as a share of the length.</param>
    public static void Leaf(this Easel easel, Vector2 at, float turn, float length, float breadth, string ink)
    {
        // The blade below is about 50 wide and 100 long, so a breadth of 0.5 leaves it as drawn
        // and 0.25 halves its width.
        using var place = easel.At(at.X, at.Y, turn, length / 100, widen: breadth * 2);
        easel.Fill("M0 0C36 -20 30 -66 0 -100C-30 -66 -36 -20 0 0Z", ink);
        easel.Fill("M0 0C36 -20 30 -66 0 -100Q4 -50 0 0Z", "0c301c26");
    }

    /// <summary>A twig with leaves on alternate sides and one at its tip.</summary>
    public static void Spray(this Easel easel, string path, int leaves, float length, float breadth, params string[] inks)
    {
        // The twig takes the last colour of the first ink, so at least one ink is needed and it
        // must end in six digits.
        easel.Line(path, inks[0][^6..], length / 16);
        foreach (var (index, (place, heading)) in Easel.Along(path, leaves).Index().Skip(1))
        {
            // Odd places lean right, even ones left, and the last follows the path. With 6 leaves,
            // places 1 to 4 alternate, 5 is the tip and 0 stays bare.
            float spread = index == leaves - 1 ? 0 : (index % 2 * 2 - 1) * easel.Between(34, 54);
            easel.Leaf(place, heading + spread, length * easel.Between(0.85f, 1.1f), breadth, easel.OneOf(inks));
        }
    }

    /// <summary>A fern's or a palm's feather, whose paired leaflets shorten toward both ends.</summary>
    public static void Frond(this Easel easel, string path, int pairs, float length, string ink, float spread = 62)
    {
        foreach (var (index, (place, heading)) in Easel.Along(path, pairs).Index())
        {
            // The sine starts at about 0.56, reaches 1 a little before halfway and falls again
            // toward the tip.
            float size = length * MathF.Sin(float.Lerp(0.6f, 2.85f, (float)index / pairs));
            easel.Leaf(place, heading - spread, size, 0.22f, ink);
            easel.Leaf(place, heading + spread, size, 0.22f, ink);
        }
        easel.Line(path, ink[..6], length / 20);
    }

    public static void Tuft(this Easel easel, float x, float y, float height, int blades, params string[] inks)
    {
        for (int i = 0; i < blades; i++)
        {
            // A blade rises to a tip moved sideways by its lean, then returns to the ground 1.4
            // widths from where it began. A height of 52 gives a width of 4 and a foot of 5.6.
            float tall = height * easel.Between(0.55f, 1), lean = easel.Between(-0.45f, 0.45f) * tall, width = 2 + height / 26;
            easel.Fill($"M{x + lean / 4} {y}q{lean / 5} {tall * -0.6f} {lean} {-tall}q{width - lean * 0.7f} {tall * 0.4f} " +
                $"{width * 1.4f - lean} {tall}Z", easel.OneOf(inks));
        }
    }

    /// <summary>A mass of leaves around a centre. The inks run from the sunlit top to the shaded underside.</summary>
    public static void Bush(this Easel easel, float x, float y, float rx, float ry, float leaf, params string[] inks)
    {
        easel.Oval(x, y, rx * 0.92f, ry * 0.92f, inks[^1]);
        // The count follows the area over the square of the leaf size, so cover stays even: radii
        // of 146 and 116 with leaves of 36 give 210.
        for (int i = 0; i < rx * ry * 16 / (leaf * leaf); i++)
        {
            var offset = easel.Within(1, 1);
            // Runs from about 0 at the top to 1 at the bottom, less on the left, so light falls
            // from the upper left. Chance can push it outside that range, hence the clamp on the
            // index.
            float shade = (offset.Y + offset.X * 0.3f + 1) / 2 + easel.Between(-0.2f, 0.2f);
            float turn = float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y)) + easel.Between(-50, 50);
            string ink = inks[Math.Clamp((int)(shade * inks.Length), 0, inks.Length - 1)];
            var root = new Vector2(x, y) + offset * new Vector2(rx, ry) * 0.92f;
            easel.Leaf(root, turn, leaf * easel.Between(0.7f, 1.1f), 0.55f, ink);
        }
    }

    /// <summary>A great ribbed leaf of the forest floor.</summary>
    public static void Paddle(this Easel easel, float x, float y, float turn, float length, string ink)
    {
        const string Blade = "M0 0C30 12 44 -22 32 -54Q20 -84 0 -100Q-20 -84 -32 -54C-44 -22 -30 12 0 0Z";
        using var place = easel.At(x, y, turn, length / 100);
        easel.Fill(Blade, "06241c60", blur: 3);
        easel.Fill(Blade, ink);
        using var inside = easel.Inside(Blade);
        easel.Fill("M0 10V-100H50V10Z", "06241c28");
        easel.Line("M0 0V-96", "d8f8b080", 1.3f);
        for (int root = 0; root > -80; root -= 13)
            easel.Line($"M-40 {root - 24}Q-16 {root - 2} 0 {root}Q16 {root - 2} 40 {root - 24}", "d8f8b050", 0.8f);
    }
}
