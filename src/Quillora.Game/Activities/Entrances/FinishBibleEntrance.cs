/*
 * Supplies the garden activity's numbers, icon and sound to FinishCollectEntrance, which runs the
 * animation. Counts come from the garden's stage data, except for the level's own gain, which the
 * data manager holds. A tap announces itself, puts out the glow, reports the visit and opens the
 * garden page.
 */
using Quillora.Game.Activities.BibleCollect;

namespace Quillora.Game.Activities.Entrances;

public sealed class FinishBibleEntrance() : FinishCollectEntrance(
    "BibieEntrance", () => Theme.Icon("Icon", ResMgr.Sprite("Atlas/BibleGarden", "icon_bible"), 120),
    "FinishBibleProgressAdd", MessageCmd.HighlightFinishBible)
{
    protected override int LevelCount => BibleCollectDataMgr.Inst.LevelBibleCount;

    protected override int Count => Garden.GetUnUseBibleCount();

    protected override int Need => Garden.GetNeedCount(Garden.RealOrder);

    protected override bool IsAllCollected => Garden.IsAllPlant();

    protected override AudioIndex LandingSound => AudioIndex.BibleRewardCollect;

    static StageData Garden => BibleCollectDataMgr.Inst.StageData;

    /// <summary>
    /// With everything planted there is no next prize to count toward, so the entrance hides
    /// instead of playing.
    /// </summary>
    public override void CollectAndAddProgress()
    {
        if (IsAllCollected)
            Active = false;
        else
            base.CollectAndAddProgress();
    }

    /// <summary>
    /// The cast avoids integer division, which would give 0 until the bar is full: 2 of 5 gives
    /// 0.4.
    /// </summary>
    protected override float FillAt(int count) => (float)count / Need;

    protected override void CheckGuide() => BibleCollectHandler.CheckAndShowCollectGuide(this);

    protected override void OnClickProgressButton()
    {
        Messager.Dispatch(MessageCmd.ClickFinishBible);
        HideSideEffect();
        AnalyzeMgr.SendActivityScrShow(ActivScrShow.ScrNameEnum.ScrNamePlantScr, ActivScrShow.SourceEnum.SourceLevelResultDlg);
        UIMgr.Inst.OpenPage(UIType.BibleGarden, UIType.CrossFinish);
    }
}
