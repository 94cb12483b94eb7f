/*
 * Supplies the butterfly activity's chrysalis numbers, icons and sound to FinishCollectEntrance,
 * which runs the animation. The icons follow the collecting level and are refreshed whenever the
 * progress is set up. A full bar may open the hatch guide, and a tap leads into the activity
 * through ButterflyHandler.
 */
using Quillora.Game.Activities.Butterfly;

namespace Quillora.Game.Activities.Entrances;

public sealed class FinishHatchEntrance() : FinishCollectEntrance(
    "HatchEntrance", () => new ChrysalisIcon("Icon", 128), "ResultChrysalisProgressAdd", MessageCmd.HighlightFinishHatch)
{
    protected override int LevelCount => Data.LevelChrysalisCount;

    protected override int Count => Data.GetNowRoundChrysalisCount();

    protected override int Need => Data.CollectNextButterFlyNeedChrysalis();

    protected override bool IsAllCollected => ButterflyHandler.IsAllCollect();

    protected override AudioIndex LandingSound => AudioIndex.FinishCollectChrysalis;

    static ButterflyDataMgr Data => ButterflyDataMgr.Inst;

    // The rules take a count of 0 to mean the count now.
    protected override float FillAt(int count) => Data.GetCollectChrysalisProgress(count == Count ? 0 : count);

    protected override void UpdateIcons()
    {
        // The face and the falling items must show the same chrysalis. The cast holds because the
        // factory given to the base class makes them all as ChrysalisIcon.
        foreach (var icon in Items.Append(Face).Cast<ChrysalisIcon>())
            icon.SetChrysalisIcon(Data.GetCollectChrysalisLevel(isOld: true));
    }

    protected override void CheckGuide()
    {
        if (!Data.ShouldShowHatchGuide())
            return;
        // Recorded before the page opens, so that a later full bar finds the guide already shown.
        // The page receives this entrance as its argument.
        Data.UpdateHasShowHatchGuide();
        UIMgr.Inst.OpenPage(UIType.ButterflyHatchGuide, this);
    }

    protected override void OnClickProgressButton()
    {
        Messager.Dispatch(MessageCmd.ClickFinishHatch);
        HideSideEffect();
        AnalyzeMgr.SendActivityScrShow(
            ActivScrShow.ScrNameEnum.ScrNameButterflyScr, ActivScrShow.SourceEnum.SourceLevelResultDlg);
        ButterflyHandler.DoClickOpenShow();
    }
}
