using Quillora.Content.Scenery.Painting;
using Quillora.Content.Scenery.Places;

namespace Quillora.Content.Scenery;

static class Scenes
{
    public static readonly Scene[] Sections = [.. Enumerable.Range(0, 24).Select(seed => new Scene(Heights.Ridges, Hour.Dusk, seed))];

    public static readonly Scene[] Months = [.. Enumerable.Range(0, 12).Select(seed => new Scene(Heights.Ridges, Hour.Sunrise, seed))];

    public static readonly Scene[] Album = [.. Enumerable.Range(0, 48).Select(seed => new Scene(Heights.Ridges, Hour.Dawn, seed))];
}
