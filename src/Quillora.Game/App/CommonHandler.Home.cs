using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Clearance;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Modes.Daily;

namespace Quillora.Game.App;

public static partial class CommonHandler
{
    /// <summary>Opens the home page once the activities and the daily puzzle have caught up with the date.</summary>
    /// <param name="from">The page that the player comes from.</param>
    public static void OpenHomePage(bool inAnim, UIType from)
    {
        JudgeActivityOpen();
        DoSetCurrentScr(Scr.Home);
        DailyMgr.Inst.UpdateDay();
        UIMgr.Inst.OpenPage(UIType.Home, inAnim, from);
    }

    /// <summary>Checks every activity but the personal challenge anew. The album, once unlocked, stays so.</summary>
    public static void JudgeActivityOpen()
    {
        ButterflyDataMgr.Inst.CheckIsOpen();
        BibleCollectDataMgr.Inst.CheckIsOpen();
        if (ButterflyDataMgr.Inst.IsOpen || BibleCollectDataMgr.Inst.IsOpen)
            Data.UpdateUnlockPortFolio(true);
        ClearanceDataMgr.Inst.CheckIsOpen();
        LutwDataMgr.Inst.CheckIsOpen();
    }
}
