using Quillora.Game.Board.Guides;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.Activities.Clearance;

public static class ClearanceHandler
{
    static ClearanceDataMgr Streak => ClearanceDataMgr.Inst;

    /// <summary>Starts a main level with the streak's page if it is due. The level's other dialogs follow either way.</summary>
    public static void TryShowClearance()
    {
        int level = CrossDataMgr.Inst.StageData.LevelIndex;
        if (Streak.IsOpen && Streak.DayClearLevel > 0 && Streak.LastShowLevel < level)
        {
            Streak.UpdateLastShowLevel(level);
            UIMgr.Inst.OpenPage(UIType.Clearance);
        }
        else
            GuideHandler.TryShowCloseOrNoClearanceGuide();
    }

    /// <summary>Explains the streak once, before the first win of a day.</summary>
    public static bool TryShowClearanceGuide()
    {
        if (Streak is not { IsOpen: true, DayClearLevel: 0, HasShowGuide: false })
            return false;

        UIMgr.Inst.QueuePage(UIType.ClearanceGuide);
        Streak.UpdateHasShowGuide();
        return true;
    }
}
