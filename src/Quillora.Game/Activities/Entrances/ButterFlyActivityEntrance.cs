using Quillora.Game.Activities.Butterfly;

namespace Quillora.Game.Activities.Entrances;

public sealed class ButterFlyActivityEntrance()
    : HomeEntrance("ButterFlyActivityEntrance", ResMgr.Sprite("Atlas/ButterflyActivty", "icon_butterfly"))
{
    protected override ActivityDataBase Activity => ButterflyDataMgr.Inst;

    protected override TimeSpan CloseTimeSpan => ButterflyHandler.ButterflyActivityCloseTimeSpan();

    // Alone among the entrances, it goes by the last check that somebody else made.
    protected override void CheckIsOpen() { }

    protected override void OnClick()
    {
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNameButterflyScr, ActivScrShow.SourceEnum.SourceHomeScr);
        ButterflyHandler.DoClickOpenShow();
    }
}
