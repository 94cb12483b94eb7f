using Quillora.Game.Board;

namespace Quillora.Game.Modes.Daily;

// TODO
public sealed class DailyMgr() : PlayMgr(Scr.Daily, UIType.Daily, UIType.DailyFinish, MessageCmd.EndDailyGameMode)
{
    public static DailyMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new DailyMgr();

    public void UpdateDay() { }

    public override DailyDataMgr Data => DailyDataMgr.Inst;

    protected override string LevelLabel => Data.StageData.GetLevelString();

    protected override void EndGame() { }
}
