using Quillora.Game.Services.Analytics;
using Quillora.Host;

namespace Quillora.Tests.Support;

/// <summary>The base of tests of the game's rules: a run with the stand-ins, tables, texts and a new player's state.</summary>
public abstract class StoreRun : TestRun
{
    protected StoreRun() => CreateManagers();

    protected static StoreRoot State => StoreRoot.Inst;

    /// <summary>Starts again on the same data folder, without saving first.</summary>
    /// <param name="state">Plain JSON to start from instead of what was saved.</param>
    protected void Relaunch(string? state = null, Func<RuntimeOptions, RuntimeOptions>? change = null)
    {
        Restart(change);
        if (state != null)
            StoreMgr.Import(state);
        CreateManagers();
    }

    static void CreateManagers()
    {
        StandIns.Install();
        DeviceDefine.Init();
        ConfigMgr.Create();
        LocaleMgr.Create();
        StoreMgr.Create();
        EnvDataMgr.Create();
        CommonDataMgr.Create();
        SoundMgr.Create(Stage.Root);
        AnalyzeDataMgr.Create();
    }
}
