namespace Quillora.Game.Modes.Daily;

// TODO
public sealed class DailyMgr
{
    public static DailyMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new DailyMgr();

    public void UpdateDay() { }

    public void OnLogicPause(bool pause) { }
}
