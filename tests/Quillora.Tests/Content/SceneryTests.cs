using Quillora.Content.Scenery;
using Quillora.Content.Scenery.Painting;

namespace Quillora.Tests.Content;

public sealed class SceneryTests
{
    [Fact]
    public void ASceneIsTheSameEveryTimeSoItsThumbnailMatchesItsPicture()
    {
        var scene = Scenes.Album[2];
        byte[] first = scene.Paint("picture", Frame.Thumbnail).Encoded;

        Assert.Equal(first, scene.Paint("picture", Frame.Thumbnail).Encoded);
        Assert.NotEqual(first, (scene with { Seed = scene.Seed + 1 }).Paint("picture", Frame.Thumbnail).Encoded);
    }

    [Fact]
    public void WhiteTextCanBeReadAtTheTopOfEveryBackground()
    {
        static float Linear(float channel) => MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        Assert.All(Scenes.Sections.Concat(Scenes.Months), scene =>
        {
            var top = scene.Hour.Sky[0].Rgb;
            float luminance = 0.2126f * Linear(top.X) + 0.7152f * Linear(top.Y) + 0.0722f * Linear(top.Z);
            Assert.InRange(1.05f / (luminance + 0.05f), 4.5f, 21);
        });
    }
}
