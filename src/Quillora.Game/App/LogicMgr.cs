using Quillora.Game.Activities.Quiz;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.App;

/// <summary>Creates the managers of the three game modes.</summary>
public static class LogicMgr
{
    public static void Create()
    {
        CrossMgr.Create();
        QuizMgr.Create();
        DailyMgr.Create();
    }
}
