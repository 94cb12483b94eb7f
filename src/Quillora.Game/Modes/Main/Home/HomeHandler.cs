using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Activities.PortFolio;

namespace Quillora.Game.Modes.Main.Home;

/// <summary>What the activities ask of the home page.</summary>
public static class HomeHandler
{
    /// <summary>For when a countdown runs out: checks the activities anew and refreshes their entrances.</summary>
    public static void CheckActivityEntranceOpen()
    {
        ButterflyDataMgr.Inst.CheckIsOpen();
        BibleCollectDataMgr.Inst.CheckIsOpen();
        PersonalChallengeDataMgr.Inst.CheckIsOpen();
        LutwDataMgr.Inst.CheckIsOpen();
        Messager.Dispatch(MessageCmd.HomeRefreshActivityEntrance);
    }

    /// <summary>Opens the album, where the plants' page follows the butterfly scenes.</summary>
    /// <param name="index">A butterfly scene, or -1 for the one being filled.</param>
    public static void DoOpenPortFolio(PortType portType, int index = -1) => UIMgr.Inst.OpenPage(
        UIType.PortFolio,
        portType == PortType.Bible ? ConfButterfly.Data.Count : index == -1 ? ButterflyDataMgr.Inst.SceneIndex : index);
}
