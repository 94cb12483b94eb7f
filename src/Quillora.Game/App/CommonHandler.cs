using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.App;

/// <summary>What several features need and none of them owns.</summary>
public static partial class CommonHandler
{
    const int UseTimeDays = 30;

    static CommonDataMgr Data => CommonDataMgr.Inst;

    public static bool IsNetworkAvailable() => NetworkMgr.IsNetworkAvailable();

    public static void DoSetCurrentScr(Scr scr) => Data.SetCurrentScr(scr);

    /// <summary>The label by which analytics knows the level in play, or the main level just finished.</summary>
    public static string GetCurrentLevel(bool isLastLevel) =>
        Data.CurrentScr == Scr.Daily ? DailyDataMgr.Inst.StageData.GetLevelString()
        : isLastLevel ? CrossDataMgr.Inst.StageData.GetLastVerseString()
        : CrossDataMgr.Inst.StageData.GetVerseString();

    public static void SetRePlayBackgroundMusic(bool flag) => Data.SetRePlayBackgroundMusic(flag);

    public static void SetIsAllScreenDialog(bool flag) => Data.SetIsAllScreenDialog(flag);

    public static void DoUpdateExtraCollectCount(int count)
    {
        Data.SetExtraCollectCount(count);
        Messager.Dispatch(MessageCmd.UpdateExtraView);
    }

    public static void DoCheckExtraCollectCount() => Data.CheckExtraCollectCount();

    public static void ModifyPlayerName(string name)
    {
        Data.UpdatePlayerName(name);
        Messager.Dispatch(MessageCmd.OnModifyName, name);
    }

    public static void ModifyPlayerAvatarIndex(int index) => Data.UpdatePlayerAvatarIndex(index);

    /// <returns>Null for 0, the player who has not chosen one.</returns>
    public static Sprite? GetAvatarsSprite(int index) => ResMgr.GetSpriteFromPool("Atlas/PersonalInfo", $"img_avatar_{index}");

    public static void DoUpdateVibration(bool isVibration) => Data.UpdateVibration(isVibration);

    /// <summary>Marks a moment that should be felt. Nothing vibrates.</summary>
    public static void Vibration(AmplitudeType amplitudeType) { }

    public static void DelayVibration(Actor host, AmplitudeType amplitudeType, float delay) =>
        host.After(delay, () => Vibration(amplitudeType));

    /// <summary>Drops the days that have left the thirty-day window of use time, and gives today an entry.</summary>
    public static void JudgeNearThirtyDaysUseTime()
    {
        var now = Clock.Now;
        var start = now.Date.AddDays(-UseTimeDays);
        var totals = Data.NearThirtyUseTimeDic;

        // Entries are running totals, so the latest of the old ones is the sum of them all.
        int dropped = totals.Where(entry => entry.Key < start).OrderBy(entry => entry.Key).LastOrDefault().Value;
        Data.UpdateNearThirtyDaysUseTime(-dropped, isAsyn: false);
        foreach (var day in totals.Keys.ToList())
        {
            if (day < start)
                totals.Remove(day);
            else
                totals[day] -= dropped;
        }

        Data.CurrentDay = totals.Keys.LastOrDefault(day => day.IsSameDay(now), now);
        totals.TryAdd(Data.CurrentDay, Data.NearThirtyDaysUseTime);
    }
}
