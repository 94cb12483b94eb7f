using Quillora.Content.Scenery.Painting;
using Quillora.Content.Scenery.Places;
using static Quillora.Content.Scenery.Painting.Hour;

namespace Quillora.Content.Scenery;

/// <summary>Every picture of the game. The colours in the section and month tables are chosen to go with them.</summary>
static class Scenes
{
    /// <summary>By background index.</summary>
    public static readonly Scene[] Sections =
    [
        new(Heights.Ridges, Dusk, 0),
        new(Waters.Lake, Morning, 1),
        new(Drylands.Dunes, Sunset, 2),
        new(Fields.Pasture, Noon, 3),
        new(Drylands.WalledTown, Night, 4),
        new(Fields.Wheat, Afternoon, 5),
        new(Waters.Headland, Azure, 6),
        new(Fields.Vineyard, Evening, 7),
        new(Snows.Peaks, Morning, 8),
        new(Fields.OliveGrove, Sunrise, 9),
        new(Waters.Valley, Dawn, 10),
        new(Drylands.Oasis, Moonlight, 11),
        new(Drylands.Canyon, Afternoon, 12),
        new(Heights.Cedars, Mist, 13),
        new(Fields.Lavender, Twilight, 14),
        new(Drylands.Pyramids, Sunset, 15),
        new(Heights.Waterfall, Noon, 16),
        new(Fields.Blossom, Frost, 17),
        new(Waters.NightFishing, BlueNight, 18),
        new(Waters.Aqueduct, Amber, 19),
        new(Fields.Showers, Shower, 20),
        new(Drylands.Camp, Nightfall, 21),
        new(Snows.NorthernLights, Polar, 22),
        new(Waters.Harbour, Coral, 23),
    ];

    /// <summary>January to December.</summary>
    public static readonly Scene[] Months =
    [
        new(Snows.Cabin, Morning, 101),
        new(Snows.FrozenLake, Frost, 102),
        new(Fields.Blossom, Morning, 103, Mirrored: true),
        new(Fields.Showers, Azure, 104, Mirrored: true),
        new(Fields.FlowerMeadow, Noon, 105),
        new(Waters.Lake, Morning, 106, Mirrored: true),
        new(Waters.Shore, Azure, 107),
        new(Fields.Wheat, Sunrise, 108, Mirrored: true),
        new(Fields.Vineyard, Coral, 109, Mirrored: true),
        new(Heights.AutumnWoods, Amber, 110),
        new(Waters.Marsh, Fog, 111),
        new(Snows.Village, Night, 112),
    ];

    /// <summary>By picture id: four to a month, from April on.</summary>
    public static readonly Scene[] Album =
    [
        new(Stories.Ark, Morning, 200),
        new(Stories.Bethlehem, Night, 201),
        new(Stories.Galilee, Coral, 202),
        new(Stories.Shepherd, Sunrise, 203),
        new(Fields.FlowerMeadow, Azure, 204, Mirrored: true),
        new(Waters.Valley, Morning, 205, Mirrored: true),
        new(Fields.OliveGrove, Noon, 206, Mirrored: true),
        new(Drylands.WalledTown, Amber, 207),
        new(Waters.Lake, Dawn, 208),
        new(Fields.Lavender, Morning, 209, Mirrored: true),
        new(Heights.Waterfall, Sunrise, 210, Mirrored: true),
        new(Waters.Harbour, Azure, 211, Mirrored: true),
        new(Waters.Shore, Sunset, 212, Mirrored: true),
        new(Waters.Headland, Twilight, 213, Mirrored: true),
        new(Drylands.Oasis, Noon, 214, Mirrored: true),
        new(Waters.NightFishing, Moonlight, 215, Mirrored: true),
        new(Fields.Wheat, Noon, 216),
        new(Drylands.Dunes, Twilight, 217, Mirrored: true),
        new(Drylands.Pyramids, Morning, 218, Mirrored: true),
        new(Drylands.Canyon, Evening, 219, Mirrored: true),
        new(Fields.Vineyard, Sunrise, 220),
        new(Fields.Pasture, Amber, 221, Mirrored: true),
        new(Drylands.Camp, Dusk, 222, Mirrored: true),
        new(Heights.Ridges, Coral, 223, Mirrored: true),
        new(Heights.AutumnWoods, Morning, 224, Mirrored: true),
        new(Waters.Aqueduct, Azure, 225, Mirrored: true),
        new(Heights.Cedars, Amber, 226, Mirrored: true),
        new(Waters.Marsh, Sunset, 227, Mirrored: true),
        new(Waters.Valley, Fog, 228),
        new(Heights.Ridges, Moonlight, 229),
        new(Waters.Headland, Shower, 230),
        new(Drylands.Oasis, Evening, 231),
        new(Snows.Village, Twilight, 232, Mirrored: true),
        new(Drylands.WalledTown, Nightfall, 233, Mirrored: true),
        new(Drylands.Dunes, Afternoon, 234),
        new(Snows.Cabin, BlueNight, 235, Mirrored: true),
        new(Snows.Peaks, Dawn, 236, Mirrored: true),
        new(Snows.NorthernLights, Night, 237, Mirrored: true),
        new(Snows.FrozenLake, Noon, 238, Mirrored: true),
        new(Snows.Cabin, Coral, 239),
        new(Heights.Cedars, Frost, 240),
        new(Waters.Harbour, BlueNight, 241),
        new(Snows.Peaks, Moonlight, 242),
        new(Waters.Marsh, Mist, 243),
        new(Fields.Blossom, Sunrise, 244),
        new(Fields.Showers, Morning, 245),
        new(Fields.Pasture, Sunrise, 246),
        new(Waters.Lake, Dusk, 247, Mirrored: true),
    ];
}
