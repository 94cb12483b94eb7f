/*
 * Paints three medals, and gift boxes as separate body, lid and shadow sprites, so that a lid can
 * be placed apart from its box. A Wrapping carries the colours to the four box painters. Its
 * Light, Main and Dark must be bare six-digit colours, because the painters join them into
 * gradients with commas and append two digits for opacity to Dark. Ribbon is a pair already and is
 * passed on whole.
 */
using Quillora.Content.Nature;

namespace Quillora.Content.Races;

/// <summary>The races' medals and gift boxes.</summary>
static class Prizes
{
    /// <summary>
    /// Red has to stay first: static fields are set in the order they are written, and the other
    /// three read it.
    /// </summary>
    public static readonly Wrapping Red = new("f2645f", "d63c45", "9c2236", "ffe9a0,efae2e");
    public static readonly Wrapping Purple = new("a67cf0", "7f52d2", "523098", Red.Ribbon);
    public static readonly Wrapping Green = new("72cf62", "45a642", "26732f", Red.Ribbon);

    /// <summary>Its ribbon is nearly white, so that a turn of the hue changes only the paper.</summary>
    public static readonly Wrapping Plain = Red with { Ribbon = "ffffff,e9e2de" };

    public static IEnumerable<Sprite> Medals() =>
    [
        Medal("gold", "fff0a8", "f0b430", "a86a10", "M-9-11L3-20V20"),
        Medal("silver", "ffffff", "b4bfd2", "5f6b86", "M-12-11C-9-25 14-23 12-7C10 2-6 10-12 19H13"),
        Medal("bronze", "ffd2a6", "cf8346", "7e431a", "M-11-15C-2-25 14-20 11-9Q8-2-1-1Q12-1 13 9C12 23-6 23-12 15"),
    ];

    public static Sprite Body(string name, Wrapping wrapping) => Easel.Paint(name, 340, 260, easel =>
    {
        const string Front = "M10 30H330V230Q330 256 304 256H36Q10 256 10 230Z";
        easel.Fill("M10 32L36 4H304L330 32Z", wrapping.Dark);
        easel.Fill("M30 30L44 12H296L310 30Z", "2a102860");
        easel.Fill(Front, $"{wrapping.Light},{wrapping.Main}");
        using var front = easel.Inside(Front);
        // Five rows of seven dots, with odd rows moved 25 left, half a step. Dot 8 is column 1 of
        // row 1: x = 32 + 50 - 25 = 57, y = 60 + 44 = 104.
        for (int i = 0; i < 35; i++)
            easel.Dot(32 + i % 7 * 50 - i / 7 % 2 * 25, 60 + i / 7 * 44, 7, "ffffff38");
        // Runs along the right and bottom edges, mostly outside the clip, so only its inner side
        // darkens the box.
        easel.Line("M336 30V262H0", wrapping.Dark + "90", 40, blur: 14);
        easel.Fill("M132 30H208V260H132Z", wrapping.Dark + "60", blur: 3);
        easel.Fill("M138 30H202V260H138Z", wrapping.Ribbon);
    });

    public static Sprite Lid(string name, Wrapping wrapping) => Easel.Paint(name, 380, 220, easel =>
    {
        using var middle = easel.At(190, 0);
        easel.Fill("M-184 142L-150 108H150L184 142Z", wrapping.Light);
        easel.Fill(
            "M-184 140H184V200Q184 216 168 216H-168Q-184 216-184 200Z", $"{wrapping.Light},{wrapping.Main},{wrapping.Dark}");
        easel.Line("M-180 141H180", "ffffff70", 3);
        easel.Fill("M-28 108H28L35 140V216H-35V140Z", wrapping.Ribbon);
        easel.Mirrored(() =>
        {
            const string Loop = "M4 112C24 30 96-8 122 30C146 70 96 122 4 122Z";
            easel.Fill("M6 112Q60 118 104 160L74 160L66 184Q44 140 0 126Z", wrapping.Ribbon);
            easel.Fill(Loop, wrapping.Ribbon);
            easel.Line(Loop, "5a301838", 2.5f);
            easel.Fill("M16 110Q56 62 96 66Q84 104 16 114Z", "5a301850");
        });
        // The knot comes last, to cover the place where the two loops meet.
        easel.Oval(0, 111, 29, 25, "5a301840", blur: 2);
        easel.Oval(0, 108, 27, 24, wrapping.Ribbon);
    });

    /// <summary>What the box casts on the ground.</summary>
    public static Sprite BoxShadow(string name, Wrapping wrapping) =>
        Easel.Paint(name, 520, 140, easel => easel.Oval(260, 70, 210, 34, wrapping.Dark + "b0", blur: 14));

    /// <summary>What the lid casts where it comes to rest.</summary>
    public static Sprite LidShadow(string name, Wrapping wrapping) =>
        Easel.Paint(name, 360, 100, easel => easel.Oval(180, 50, 136, 20, wrapping.Dark + "90", blur: 12));

    static Sprite Medal(string metal, string light, string main, string dark, string numeral) =>
        Easel.Paint($"icon_{metal}_medal", 128, 144, easel =>
        {
            using var middle = easel.At(64, 58);
            // The ribbon goes first, so that the disc hides its upper ends.
            easel.Mirrored(() =>
            {
                easel.Fill("M2 30L32 20L52 72L33 68L22 84Z", "b02a3a,ef5b5b");
                easel.Line("M20 34L33 66", "ffffffb0", 4);
            });
            easel.Dot(0, 3, 53, dark);
            easel.Dot(0, 0, 53, $"{light},{main}");
            // The same two shades in the opposite order make the middle look pressed in.
            easel.Dot(0, 0, 41, $"{main},{light}");
            easel.Line(Heavens.Circle(0, 0, 41), dark + "70", 2.5f);
            easel.Line("M-43-20A47 47 0 0 1-16-44", "ffffffc0", 4);
            easel.Line(numeral, dark, 9);
        });

    /// <summary>A box's paper in three shades, and the ink of its ribbon.</summary>
    public sealed record Wrapping(string Light, string Main, string Dark, string Ribbon);
}
