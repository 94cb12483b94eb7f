/*
 * Finishes a chapter, enters the next and checks that a single background is left loaded, that of
 * the new chapter. LoadBundle is tried for each distinct background in ConfVerse, and a null
 * result means that it is not held.
 */
using Quillora.Game.Content;
using Quillora.Game.Content.Bundles;

namespace Quillora.Tests.Journeys;

public sealed class BackgroundMemoryJourney : ScreenJourney
{
    [Fact]
    public void A_new_chapter_lets_go_of_the_background_before()
    {
        BeginAt(level: 3, section: 0, place: 3);
        Play("tap Home/Play\nuntil Cross\nwait 2\nsolve\nuntil CrossFinish\nwait 1\ntap CrossFinish/ChapterNewGame\nuntil Cross");

        // With the files gone, only what is in memory still loads.
        Directory.Delete(BundleFolder.Locate(""), recursive: true);
        var held = ConfVerse.Data.Values.Select(row => row.BgIndex).Distinct()
            .Where(index => AssetBundleMgr.LoadBundle<Atlas>(ResDefine.GetCrossBgPath(index)) != null);
        Assert.Equal([ConfVerse.Get(1)!.BgIndex], held);
    }
}
