/*
 * Supplies TopCounter with the Bible icon, its arrival message and the level's counts; a tap
 * before the level ends reports the main game as source and opens the garden page.
 */
using Quillora.Game.Activities.BibleCollect;

namespace Quillora.Game.Modes.Main.Top;

public sealed class TopBible()
    : TopCounter("Bible", new Picture("BibleIcon", ResMgr.Sprite("Atlas/BibleGarden", "icon_bible")), MessageCmd.BibleArrive)
{
    protected override (int Found, int Most) Count =>
        (BibleCollectDataMgr.Inst.LevelBibleCount, BibleCollectHandler.GetLevelBibleMaxCount());

    protected override void OpenActivity()
    {
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNamePlantScr, ActivScrShow.SourceEnum.SourceMgScr);
        UIMgr.Inst.OpenPage(UIType.BibleGarden, UIType.Cross);
    }
}
