namespace Quillora.Game.Modes.Daily.Gift;

// TODO
public static class DailyRewardHandler
{
    public static bool CheckPopDailyReward() => false;

    public static void ShowDailyReward() { }
}
