using static Quillora.Game.Services.Analytics.Events.UserRecord;

namespace Quillora.Game.Services.Analytics;

// What is sent once for each start.
public sealed partial class AnalyzeMgr
{
    // A marker bit over one bit for each of nine compressed texture formats. Drawing in software, we support none of them.
    const int TextureFormats = 0x8000;

    /// <param name="totalTime">Milliseconds since start-up began.</param>
    public static void SendPerfMonitor(int totalTime, PerfMonitor.StepEnum step)
    {
        // The first step comes before the saved state is loaded, when every session still looks like the first.
        bool isFirst = step == PerfMonitor.StepEnum.StepStart || EnvDataMgr.Inst.IsFirstSession;
        SendEvent(new PerfMonitor(
            PerfMonitor.TypeEnum.TypeAppStart, step, totalTime - Current.LastLoadTime, totalTime,
            isFirst ? PerfMonitor.FirstSesEnum.FirstSesTrue : PerfMonitor.FirstSesEnum.FirstSesFalse));
        Current.LastLoadTime = totalTime;
    }

    /// <param name="time">When the reminder is due, in milliseconds since 1970 began in UTC.</param>
    public static void SendPushSet(int id, long time) => SendEvent(new PushSet($"{id}", $"{time}"));

    public static void SendUserRecord()
    {
        var saved = StoreRoot.Inst;
        SendEvent(new UserRecord(
            purHistory: saved.Shop.HasPurchased ? PurHistoryEnum.PurHistory1 : PurHistoryEnum.PurHistory0,
            musicState: saved.Settings.IsMusicOn ? MusicStateEnum.MusicState1 : MusicStateEnum.MusicState0,
            soundState: saved.Settings.IsSoundOn ? SoundStateEnum.SoundState1 : SoundStateEnum.SoundState0,
            netState: NetworkMgr.IsNetworkAvailable() ? NetStateEnum.NetState1 : NetStateEnum.NetState0,
            devMem: $"device_{Math.Ceiling(Settings.Current.Number("MemoryMb") / 1000.0)}",
            curLevel: MainLabel,
            curCurrency: $"{Coins}",
            notificationState: saved.Settings.IsPushOn
                ? NotificationStateEnum.NotificationState1
                : NotificationStateEnum.NotificationState0,
            compression: $"{TextureFormats:B}",
            near30lt: CommonDataMgr.Inst.NearThirtyUseTimeDic.Count,
            near30dur: CommonDataMgr.Inst.NearThirtyDaysUseTime));
    }
}
