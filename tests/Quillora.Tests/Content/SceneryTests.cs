/*
 * Checks that painting a scene is repeatable and that the top of each sky is dark enough for white
 * text.
 */
using Quillora.Content.Scenery;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Tests.Content;

public sealed class SceneryTests
{
    [Fact]
    public void A_scene_is_the_same_every_time_so_its_thumbnail_matches_its_picture()
    {
        var scene = Scenes.Album[2];
        byte[] first = scene.Paint("picture", Frame.Thumbnail).Encoded;

        Assert.Equal(first, scene.Paint("picture", Frame.Thumbnail).Encoded);
        // Another seed must change the picture, so the seed really matters.
        Assert.NotEqual(first, (scene with { Seed = scene.Seed + 1 }).Paint("picture", Frame.Thumbnail).Encoded);
    }

    [Fact]
    public void White_text_can_be_read_at_the_top_of_every_background()
    {
        static float Linear(float channel) => MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        Assert.All(Scenes.Sections.Concat(Scenes.Months), scene =>
        {
            var top = scene.Hour.Sky[0].Rgb;
            float luminance = 0.2126f * Linear(top.X) + 0.7152f * Linear(top.Y) + 0.0722f * Linear(top.Z);
            // Contrast against white: a luminance of 0.18 gives 1.05 / 0.23 = 4.57 and passes,
            // 0.19 gives 4.38 and fails.
            Assert.InRange(1.05f / (luminance + 0.05f), 4.5f, 21);
        });
    }
}
