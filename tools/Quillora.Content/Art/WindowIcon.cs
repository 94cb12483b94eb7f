/*
 * Renders one SVG and writes its encoded bytes straight to an image file, with no atlas around
 * them.
 */
namespace Quillora.Content.Art;

static class WindowIcon
{
    const string Source = "content/icon.svg", Code = "tools/Quillora.Content/Art/WindowIcon.cs";

    public static ContentStep Step() => new("icon", [Source, Code, .. SvgSprite.Code], output =>
    {
        var icon = SvgSprite.Render("icon", File.ReadAllText(Path.Combine(Folders.Root, Source)));
        File.WriteAllBytes(output.Locate("Icon/icon.png"), icon.Encoded);
    });
}
