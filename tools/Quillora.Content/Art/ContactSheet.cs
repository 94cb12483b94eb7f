/*
 * Lays sprites out in a captioned grid on a PNG. WriteAll gathers them from the built atlases
 * through ReadBuilt, and from the scenery atlases by their own bytes, then hands each group to
 * Write, which sizes the grid and draws it. The caption font and the atlases that ReadBuilt opens
 * lie in the built folder, so the content must be built first.
 */
using Quillora.Content.Scenery;
using SkiaSharp;

namespace Quillora.Content.Art;

/// <summary>Many sprites on one picture, each above its name, for looking them over.</summary>
static class ContactSheet
{
    const int Width = 1800, Gap = 12, Caption = 26;

    public static Atlas ReadBuilt(string path)
    {
        string file = Path.Combine(Folders.Built, Path.HasExtension(path) ? path : path + Shipped.AtlasExtension);
        return File.Exists(file) ? Atlas.Read(File.ReadAllBytes(file)) : throw new ContentException($"There is no atlas {path}.");
    }

    /// <summary>A sheet for each folder of "Atlas", and for each kind of picture in the bundles.</summary>
    public static void WriteAll(string folder)
    {
        string atlases = Path.Combine(Folders.Built, "Atlas");
        // The first piece of the path is the key: "MonthBg/Month3/Month3" goes to the sheet
        // "MonthBg", and a file directly under "Atlas" goes by its name up to the first dot.
        var groups = Folders.FilesAt(atlases)
            .GroupBy(file => Path.GetRelativePath(atlases, file).Split(Path.DirectorySeparatorChar, '.')[0]);
        foreach (var group in groups)
            Write(Path.Combine(folder, $"{group.Key}.png"), group.SelectMany(file => ReadBuilt(file).Sprites));
        Write(Path.Combine(folder, "Backgrounds.png"),
            SceneryAtlases.Backgrounds.SelectMany(atlas => Atlas.Read(atlas.ReadBytes()).Sprites));
        Write(Path.Combine(folder, "Album.png"),
            SceneryAtlases.AlbumMonths.SelectMany(atlas => Atlas.Read(atlas.ReadBytes()).Sprites));
    }

    /// <summary>
    /// There must be at least one sprite, as Max throws on an empty list.
    /// </summary>
    public static void Write(string file, IEnumerable<Sprite> sprites)
    {
        var all = sprites.ToList();
        // Aims at half as many columns again as rows: 24 sprites give √36 = 6 columns and 4 rows.
        int columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(all.Count * 1.5)), 2, 10);
        float cellWidth = (float)Width / columns;
        // The tallest sprite, once shrunk to the cell's width, sets the height of all rows. Min
        // keeps small sprites at their own size.
        var room =
            new Vector2(cellWidth - Gap, all.Max(sprite => sprite.Size.Y * Math.Min(1, (cellWidth - Gap) / sprite.Size.X)));
        float cellHeight = room.Y + Caption + Gap;

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(cellHeight * ((all.Count + columns - 1) / columns))));
        using var face = SKTypeface.FromFile(Path.Combine(Folders.Built, "Fonts", "Nunito_600SemiBold.ttf"));
        using var font = new SKFont(face, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x66, 0x70, 0x88));
        foreach (var (index, sprite) in all.Index())
        {
            var size = sprite.Size * Math.Min(1, room.X / sprite.Size.X);
            float centre = (index % columns + 0.5f) * cellWidth, foot = index / columns * cellHeight + Gap + room.Y;
            using var image = SKImage.FromEncodedData(sprite.Encoded);
            var place = SKRect.Create(centre - size.X / 2, foot - size.Y, size.X, size.Y);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(sprite.Name, centre, foot + Caption - 8, SKTextAlign.Center, font, ink);
        }

        // GetFullPath gives a bare file name a folder, without which CreateDirectory would be
        // handed an empty path and throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
