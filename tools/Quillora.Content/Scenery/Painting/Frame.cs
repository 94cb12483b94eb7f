namespace Quillora.Content.Scenery.Painting;

/// <summary>A picture's size in pixels. It shows the sheet's whole width, from <paramref name="Top"/> down.</summary>
readonly record struct Frame(int Width, int Height, float Top)
{
    public static readonly Frame Screen = new(1080, 1920, 0), Cover = new(500, 500, 620);

    public static readonly Frame Album = new(810, 1080, 400), Thumbnail = new(330, 440, 400);
}
