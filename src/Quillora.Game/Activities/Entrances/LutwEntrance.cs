/*
 * Binds the home page entrance to the world-lighting race and chooses which page a tap opens.
 */
using Quillora.Game.Activities.Lutw;

namespace Quillora.Game.Activities.Entrances;

public sealed class LutwEntrance(bool isNoNetWorkEntrance)
    : RaceEntrance("LutwEntrance", ResMgr.Sprite("Atlas/Entrances", "earth"), isNoNetWorkEntrance)
{
    protected override LutwDataMgr Activity => LutwDataMgr.Inst;

    protected override TimeSpan CloseTimeSpan => LutwHandler.CloseTimeSpan();

    protected override bool HasRound => Activity.RoundState != RoundState.WaitBegin;

    /// <summary>
    /// From 1 point up a tap opens LutwShow; below 1, or at infinity, the guide.
    /// </summary>
    protected override void OpenRace() => UIMgr.Inst.OpenPage(
        Activity.GetPlayerNotNetProgress() is >= 1 and < float.PositiveInfinity ? UIType.LutwShow : UIType.LutwGuide);
}
