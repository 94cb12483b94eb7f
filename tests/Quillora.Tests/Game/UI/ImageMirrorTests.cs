/*
 * Checks the triangles that a Picture with an ImageMirror produces in plain, sliced and tiled
 * mode. Mesh builds a 200 by 100 picture centred on the origin, so x runs from -100 to 100 and y
 * from -50 to 50. Places finds where a given point of the sprite ends up, which shows the position
 * and direction of the copies.
 */
namespace Quillora.Tests.Game.UI;

public sealed class ImageMirrorTests : TestRun
{
    /// <summary>Where the sprite's top right and bottom left corners end up in a 200 by 100 picture.</summary>
    [Theory]
    [InlineData(MirrorModeType.Horizontal, "0,50", "-100,-50 100,-50")]
    [InlineData(MirrorModeType.HorizontalInverse, "0,-50 0,50", "-100,-50 100,50")]
    [InlineData(MirrorModeType.Vertical, "100,-50 100,50", "-100,0")]
    [InlineData(MirrorModeType.VerticalInverse, "-100,-50 100,50", "-100,0 100,0")]
    [InlineData(MirrorModeType.Quarter, "0,-50 0,50", "-100,0 100,0")]
    public void A_plain_picture_fills_its_part_and_the_copies_the_rest(MirrorModeType mode, string topRight, string bottomLeft)
    {
        var mesh = Mesh(mode, PictureMode.Plain);
        // In Horizontal mode the sprite fills the left half and its right edge meets the copy's at
        // x = 0, so the top right corner appears once and the bottom left corner at both outer
        // ends.
        Assert.Equal(topRight, Places(mesh, Anchor.TopRight));
        Assert.Equal(bottomLeft, Places(mesh, Anchor.BottomLeft));
    }

    [Theory]
    [InlineData(MirrorModeType.Horizontal)]
    [InlineData(MirrorModeType.Vertical)]
    [InlineData(MirrorModeType.Quarter)]
    [InlineData(MirrorModeType.HorizontalInverse)]
    public void A_sliced_picture_keeps_its_outer_border_and_covers_its_rectangle_once(MirrorModeType mode)
    {
        var mesh = Mesh(mode, PictureMode.Sliced);
        // Half the cross product of two sides is a triangle's area.
        var areas = mesh.Chunk(3)
            .Select(t => Math.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);

        // A gap would make the sum smaller than 20000 and an overlap larger.
        Assert.Equal(200 * 100, areas.Sum());
        Assert.DoesNotContain(0, areas);
        // The border is 20 of the sprite's 80 units, so its inner top left corner has the
        // coordinates 0.25 and 0.75. Unscaled, it lies 20 units in from the corner at -100,50,
        // which is -80,30.
        Assert.Contains("-80,30", Places(mesh, new Vector2(0.25f, 0.75f)));
    }

    [Fact]
    public void Every_second_tile_is_flipped()
    {
        // A tile is two triangles, six vertices. If its first vertex has U = 1 and not 0, the tile
        // is drawn the other way round.
        var startsOfTiles = Mesh(MirrorModeType.Horizontal, PictureMode.Tiled).Chunk(6).Take(3).Select(tile => tile[0].Uv.X);
        Assert.Equal([0, 1, 0], startsOfTiles);
    }

    static List<Vertex> Mesh(MirrorModeType mirror, PictureMode mode)
    {
        var sprite = new Sprite("Wing", new Vector2(80), [], new Insets(20));
        var mesh = new List<Vertex>();
        new Picture("Picture", sprite) { Mode = mode }.Sized(200, 100).With(new ImageMirror(mirror)).GetTriangles(mesh);
        return mesh;
    }

    /// <summary>
    /// Triangles share corners, so repeated places are merged; ordinal sorting makes the text
    /// independent of the order of triangles.
    /// </summary>
    static string Places(List<Vertex> mesh, Vector2 uv) => string.Join(' ', mesh
        .Where(vertex => vertex.Uv == uv)
        .Select(vertex => $"{(int)vertex.Position.X},{(int)vertex.Position.Y}")
        .Distinct()
        .Order(StringComparer.Ordinal));
}
