/*
 * Looks up the garden's sprites by name; the background's path also depends on the quality
 * setting, and plant names count from 0.
 */
namespace Quillora.Game.Activities.BibleCollect;

public static class GardenArt
{
    const string Atlas = "Atlas/BibleGarden";

    public static Sprite Background => ResMgr.Sprite($"Atlas/BgActivity{ResDefine.Quality}/Garden1", "bg_garden_1");

    public static Sprite Bible => ResMgr.Sprite(Atlas, "icon_bible");

    public static Sprite OpenBible => ResMgr.Sprite(Atlas, "icon_bible_open");

    public static Sprite Plant(int index) => ResMgr.Sprite(Atlas, $"plant_{index}");
}
