using Quillora.Game.Modes.Main;

namespace Quillora.Game.Modes.Daily;

public sealed partial class DailyDataMgr
{
    /// <summary>The months from the first album month to this date's.</summary>
    public static int GetMonth(DateTime date) =>
        (date.Year - DailyDefine.StartTime.Year) * 12 + date.Month - DailyDefine.StartTime.Month;

    /// <summary>The atlas in the content bundles that holds a large album picture, with the rest of its month's.</summary>
    public static string GetDailyAtlasPath(int imageId)
    {
        int month = imageId / DailyDefine.OneMonthMaxImage;
        return $"Atlas/DcBig{ResDefine.Quality}/DcBig{month}/DcBig{month}.spriteatlas";
    }

    public static string GetDailyImageName(int imageId) => $"dc_big_{imageId}";

    /// <summary>Whether the daily puzzle is open. A day that lacks its puzzle or its star row stays closed.</summary>
    public bool CheckUnlockDc() =>
        StageData.Date >= DailyDefine.StartTime && CrossDataMgr.Inst.StageData.LevelIndex >= DailyDefine.UnlockDailyLevel
        && Level is { } level && ConfDailyStar.Get(level.answer.Count - DailyDefine.MinWordCount) != null;

    /// <summary>Catches up with the date, whichever way the clock has moved.</summary>
    public void UpdateData()
    {
        var now = Clock.Now;
        int today = now.DayOfYear - 1;
        bool isNewMonth = GetMonth(now) != GetMonth(StageData.Date);
        if (today != StageData.Day || isNewMonth)
        {
            CollectStarsLeftBehind();
            StageData.UpdateDay(today);
            ClearStore();
            UpdateGameEnd(true);
        }
        if (isNewMonth)
        {
            StageData.UpdateMonth(GetMonth(now));
            ResMgr.ForceUnloadAssets();
        }
        StageData.Date = now;
    }

    // The game was closed between the last word and the finish page, which is where stars are usually collected.
    void CollectStarsLeftBehind()
    {
        if (!StageData.FinishGame || StageData.StartCount == 0)
            return;
        DailyMgr.Inst.DoCollectStar();
        Messager.Dispatch(MessageCmd.UpdateCoin);
    }
}
