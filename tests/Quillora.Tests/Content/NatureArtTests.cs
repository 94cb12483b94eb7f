/*
 * Examines the pictures in the built atlases. One test asks that the butterflies have bodies and
 * wings that differ from each other; the other decodes sprites and looks for paint on their
 * outermost pixels, which would mean that a drawing was cut off.
 */
using Quillora.Content.Art;
using SkiaSharp;

namespace Quillora.Tests.Content;

public sealed class NatureArtTests
{
    [Fact]
    public void Every_butterfly_has_a_body_and_wings_of_its_own()
    {
        var atlas = ContactSheet.ReadBuilt("Atlas/PortFolio");
        var numbers = Enumerable.Range(1, 36).ToList();

        Assert.All(numbers, n => Assert.NotNull(atlas.Find($"Icon_butterfly_{n}_mid")));
        Assert.NotNull(atlas.Find("Icon_butterfly_12_l"));
        // Number 12 has separate left and right wings where the others have one "half", so its
        // right wing is compared. Text makes equality go by the bytes' content.
        Assert.Distinct(numbers.Select(n => atlas.Find($"Icon_butterfly_{n}_{(n == 12 ? "r" : "half")}")!)
            .Select(wings => Convert.ToBase64String(wings.Encoded)));
    }

    [Theory]
    [InlineData("Atlas/PortFolio", "Icon_butterfly", true)]
    [InlineData("Atlas/BibleGarden", "plant", false)]
    public void Nothing_is_cut_off_at_an_edge(string atlas, string prefix, bool hinged)
    {
        var sprites = ContactSheet.ReadBuilt(atlas).Sprites.Where(each => each.Name.StartsWith(prefix, StringComparison.Ordinal));
        // Assert.All passes on an empty list, so a wrong prefix would otherwise go unnoticed.
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            using var picture = SKBitmap.Decode(sprite.Encoded);
            var (right, bottom) = (picture.Width - 1, picture.Height - 1);
            bool Painted(int x, int y) => picture.GetPixel(x, y).Alpha > 0;
            // Wings reach the edge on which they are hinged.
            int[] sides = !hinged ? [0, right] : sprite.Name.EndsWith("_r", StringComparison.Ordinal) ? [right] : [0];
            // Of a hinged sprite one side is checked: the right for names ending in "_r",
            // otherwise the left.
            Assert.False(
                Enumerable.Range(0, right).Any(x => Painted(x, 0) || Painted(x, bottom)) ||
                Enumerable.Range(0, bottom).Any(y => sides.Any(x => Painted(x, y))), sprite.Name);
        });
    }
}
