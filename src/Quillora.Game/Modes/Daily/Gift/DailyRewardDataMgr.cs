namespace Quillora.Game.Modes.Daily.Gift;

// TODO
public sealed class DailyRewardDataMgr
{
    public static DailyRewardDataMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new DailyRewardDataMgr();
}
