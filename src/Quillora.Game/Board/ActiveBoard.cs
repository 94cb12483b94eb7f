using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.Board;

/// <summary>The game mode whose board is on the current screen; null on any other screen.</summary>
public static class ActiveBoard
{
    public static PlayMgr? Mgr => CommonDataMgr.Inst.CurrentScr switch
    {
        Scr.Cross => CrossMgr.Inst,
        Scr.Daily => DailyMgr.Inst,
        _ => null,
    };

    public static PlayDateMgr? Data => Mgr?.Data;
}
