/*
 * Creates the home page's activity entrances in the grid and refreshes them. CheckAndLoadEntrance
 * updates the activities and makes what is missing for the open ones; RefreshActivityEntrance then
 * prepares whatever exists. Entrances are kept once made, even if the activity closes.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Entrances;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Game.Modes.Main.Home;

/// <summary>The home page's entrances. Each is made when its activity is first seen open, and then hides itself.</summary>
sealed class HomeEntrances(Node grid)
{
    HomeEntrance? _bible, _butterfly;
    /// <summary>
    /// Each holds an online and an offline version, and both are prepared on every refresh.
    /// </summary>
    HomeEntrance[]? _challenge, _race;

    public void CheckAndLoadEntrance()
    {
        // These calls come first because the IsOpen tests below read the state they update.
        PersonalChallengeDataMgr.Inst.CheckIsOpen();
        BibleCollectDataMgr.Inst.CheckIsOpen();
        ButterflyDataMgr.Inst.CheckIsOpen();
        LutwDataMgr.Inst.CheckIsOpen();

        if (BibleCollectDataMgr.Inst.IsOpen)
            _bible ??= GameViewFactory.CreateHomeBibleEntrance(grid);
        if (ButterflyDataMgr.Inst.IsOpen)
            _butterfly ??= GameViewFactory.CreateHomeButterflyEntrance(grid);
        if (PersonalChallengeDataMgr.Inst.IsOpen)
            _challenge ??= First(GameViewFactory.CreateHomePCEntrance(grid), GameViewFactory.CreateHomePCNoNetWorkEntrance(grid));
        if (LutwDataMgr.Inst.IsOpen)
            _race ??= First(
                GameViewFactory.CreateHomeLutwPCEntrance(grid), GameViewFactory.CreateHomeLutwNoNetWorkEntrance(grid));
    }

    public void RefreshActivityEntrance()
    {
        // Activities not yet seen open add a null or nothing, so the refresh may run before any
        // entrance exists.
        HomeEntrance?[] entrances = [_bible, _butterfly, .. _challenge ?? [], .. _race ?? []];
        foreach (var entrance in entrances)
            entrance?.Prepare();
    }

    static HomeEntrance[] First(HomeEntrance online, HomeEntrance offline)
    {
        // The offline one is placed last and so ends up in front of the online one.
        online.Index = 0;
        offline.Index = 0;
        return [online, offline];
    }
}
