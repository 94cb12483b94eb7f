namespace Quillora.Content.Art;

/// <summary>
/// Each folder of content/art becomes an atlas: "Cross/coin.svg" is the sprite "coin" of "Atlas/Cross".
/// A folder's icons.txt adds pictures from the icon set, one "sprite icon size" a line.
/// </summary>
static class AtlasSteps
{
    const string IconList = "icons.txt";

    public static IEnumerable<ContentStep> All() => Folders.FilesAt(Folders.Source("art"))
        .GroupBy(file => Path.GetDirectoryName(file)!)
        .Select(folder => For(Path.GetRelativePath(Folders.Source("art"), folder.Key).Replace('\\', '/'), [.. folder]));

    static ContentStep For(string name, string[] files) =>
        new($"Atlas/{name}", [.. files, Packages.LockFile, .. SvgSprite.Code], output =>
            output.Resource($"Atlas/{name}", new Atlas(files.AsParallel().AsOrdered().SelectMany(Sprites))));

    static IEnumerable<Sprite> Sprites(string file) => Path.GetFileName(file) == IconList
        ? File.ReadLines(file).Where(line => line.Length > 0 && line[0] != '#').Select(line => Icon(file, line))
        : [SvgSprite.Render(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))];

    static Sprite Icon(string file, string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var icon, var size]
            ? SvgSprite.Render(name, $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}">
                  <use href="icon:{icon}" width="{size}" height="{size}"/>
                </svg>
                """)
            : throw new ContentException($"{file}: expected \"sprite icon size\", not \"{line}\".");
}
