/*
 * Gives the home page its entrance to the garden activity, supplying the activity and its closing
 * time to HomeEntrance; a tap reports the visit and then opens the garden page.
 */
using Quillora.Game.Activities.BibleCollect;

namespace Quillora.Game.Activities.Entrances;

public sealed class BibleCollectEntrance() : HomeEntrance("BibleCollectEntrance", ResMgr.Sprite("Atlas/Entrances", "garden"))
{
    protected override ActivityDataBase Activity => BibleCollectDataMgr.Inst;

    protected override TimeSpan CloseTimeSpan => BibleCollectHandler.BibleCollectCloseTimeSpan();

    protected override void OnClick()
    {
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNamePlantScr, ActivScrShow.SourceEnum.SourceHomeScr);
        UIMgr.Inst.OpenPage(UIType.BibleGarden, UIType.Home);
    }
}
