using Quillora.Game.Activities.Quiz;
using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Analytics;
using Quillora.Game.Services.Experiments;
using Quillora.Game.Services.Identity;

namespace Quillora.Tests.Support;

/// <summary>The base of tests of the outside services: analytics and the device's id are up, and the log is empty.</summary>
public abstract class ServiceRun : StoreRun
{
    protected ServiceRun() => StartServices();

    protected void StartServices()
    {
        AnalyzeMgr.SendEvent("first", null, default);
        LuidMgr.Create(isDebug: false);
        AnalyzeMgr.Create();
        AbTestMgr.Create(isDebug: false);
        CrossDataMgr.Create();
        PropsDataMgr.Create();
        DailyDataMgr.Create();
        QuizDataMgr.Create();
        Frames();
        SentEvents.Take();
    }
}
