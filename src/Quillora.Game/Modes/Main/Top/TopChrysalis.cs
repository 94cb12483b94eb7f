/*
 * Supplies TopCounter with the chrysalis icon, its arrival message and the level's counts, and
 * opens the butterfly activity on a tap before the level ends.
 */
using Quillora.Game.Activities.Butterfly;

namespace Quillora.Game.Modes.Main.Top;

public sealed class TopChrysalis()
    : TopCounter("Chrysalis", new ChrysalisIcon("ChrysalisIcon", Theme.ControlSize), MessageCmd.ChrysalisArrive)
{
    protected override (int Found, int Most) Count =>
        (ButterflyDataMgr.Inst.LevelChrysalisCount, ButterflyHandler.GetLevelChrysalisMaxCount());

    public override void Enter()
    {
        // The cast relies on the constructor passing a ChrysalisIcon, whose look is refreshed at
        // each entry.
        base.Enter();
        ((ChrysalisIcon)Icon).SetChrysalisIcon(ButterflyDataMgr.Inst.GetCollectChrysalisLevel(false));
    }

    protected override void OpenActivity()
    {
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNameButterflyScr, ActivScrShow.SourceEnum.SourceMgScr);
        ButterflyHandler.DoClickOpenShow();
    }
}
