using Quillora.Content.Scenery.Painting;

namespace Quillora.Content.Scenery;

/// <summary>The painted pictures, gathered into the atlases that the game asks for.</summary>
static class SceneryAtlases
{
    const string Folder = "tools/Quillora.Content/Scenery";
    const int PicturesPerAlbumMonth = 4;

    /// <summary>By background index; each holds the sprite "bg".</summary>
    public static IReadOnlyList<BundledAtlas> Backgrounds { get; } =
    [
        .. Scenes.Sections.Select((scene, index) =>
            Bundled(index == 0 ? "GameBg1" : "GameBg2", $"Bg{index}", Frame.Screen, [("bg", scene)])),
    ];

    /// <summary>By album month; each holds four "dc_big_" sprites.</summary>
    public static IReadOnlyList<BundledAtlas> AlbumMonths { get; } =
    [
        .. Numbered("dc_big_", Scenes.Album).Chunk(PicturesPerAlbumMonth)
            .Select((pictures, month) => Bundled("DcBig", $"DcBig{month}", Frame.Album, pictures)),
    ];

    public static IEnumerable<BundledAtlas> InBundles => [.. Backgrounds, .. AlbumMonths];

    /// <summary>The steps for the atlases that are plain resources.</summary>
    public static IEnumerable<ContentStep> Resources() =>
    [
        Resource("Atlas/CoverSmall", Frame.Cover, Numbered("cover_small_", Scenes.Sections)),
        Resource("Atlas/DailySmall", Frame.Thumbnail, Numbered("dc_small_", Scenes.Album)),
        .. Enumerable.Range(1, Scenes.Months.Length).Select(month =>
            Resource($"Atlas/MonthBg/Month{month}/Month{month}", Frame.Screen,
                [($"bg_month_{month}", Scenes.Months[month - 1])])),
    ];

    static (string, Scene)[] Numbered(string prefix, Scene[] scenes) => [.. scenes.Select((scene, id) => (prefix + id, scene))];

    static BundledAtlas Bundled(string group, string name, Frame frame, (string, Scene)[] pictures)
    {
        string path = $"Atlas/{group}/{name}/{name}.spriteatlas";
        return new(path, $"Atlas/{group}Low/{name}/{name}.spriteatlas", Step(path, frame, pictures));
    }

    static ContentStep Resource(string path, Frame frame, (string, Scene)[] pictures) =>
        Step(path + Shipped.AtlasExtension, frame, pictures);

    static ContentStep Step(string file, Frame frame, (string Name, Scene Scene)[] pictures)
    {
        // Of the places only those shown are inputs, so retouching one leaves the others' pictures alone.
        string[] code =
            ["Painting", "Motifs", "Scenes.cs", "SceneryAtlases.cs", .. pictures.Select(picture => picture.Scene.Source)];
        return new(file, [.. code.Distinct().Select(path => $"{Folder}/{path}"), .. Art.SvgSprite.Code], output =>
        {
            var sprites = pictures.AsParallel().AsOrdered().Select(picture => picture.Scene.Paint(picture.Name, frame));
            File.WriteAllBytes(output.Locate(file), new Atlas(sprites).ToBytes());
        });
    }
}
