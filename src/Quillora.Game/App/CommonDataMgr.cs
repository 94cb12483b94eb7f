namespace Quillora.Game.App;

/// <summary>What belongs to the player and the session rather than to one feature.</summary>
public sealed class CommonDataMgr
{
    public static CommonDataMgr Inst { get; private set; } = null!;

    public Scr CurrentScr { get; private set; }

    /// <summary>The key of today's entry in <see cref="NearThirtyUseTimeDic"/>.</summary>
    public DateTime CurrentDay { get; set; }

    /// <summary>Whether a main page restarts its music when it is revealed.</summary>
    public bool RePlayBackgroundMusic { get; private set; } = true;

    /// <summary>Whether the home page replays its avatar's entrance when it is revealed.</summary>
    public bool IsAllScreenDialog { get; private set; } = true;

    public DateTime InstallTime => Saved.InstallTime;
    public string PlayerName => Saved.PlayerName;
    public int PlayerAvatarIndex => Saved.PlayerAvatarIndex;
    public bool HasShowPlayerInfoDlg => Saved.HasShowPlayerInfoDlg;
    public bool UnlockPortFolio => Saved.UnlockPortFolio;
    public long UseTime => Saved.UseTime;
    public int NearThirtyDaysUseTime => Saved.NearThirtyDaysUseTime;
    public Dictionary<DateTime, int> NearThirtyUseTimeDic => Saved.NearThirtyUseTimeDic;
    public int ExtraCollectCount => StoreRoot.Inst.Cross.ExtraCollectCount;
    public bool IsVibration => StoreRoot.Inst.Settings.IsVibration;

    static CommonData Saved => StoreRoot.Inst.Common;

    public static void Create() => Inst = new CommonDataMgr();

    public void SetCurrentScr(Scr scr) => CurrentScr = scr;

    public void SetRePlayBackgroundMusic(bool flag) => RePlayBackgroundMusic = flag;

    public void SetIsAllScreenDialog(bool flag) => IsAllScreenDialog = flag;

    /// <summary>Which span of 24 hours since the installation this is, from 1. Midnights do not count.</summary>
    public int GetUserInstallDays() => Math.Max((Clock.Now - InstallTime).Days, 0) + 1;

    public void SetExtraCollectCount(int count) => StoreRoot.Inst.Cross.ExtraCollectCount = Math.Max(count, 0);

    public void UpdateExtraCollectCount() => SetExtraCollectCount(ExtraCollectCount + 1);

    public void CheckExtraCollectCount() => SetExtraCollectCount(ExtraCollectCount);

    public void UpdateVibration(bool isVibration) => StoreRoot.Inst.Settings.IsVibration = isVibration;

    public void UpdateUnlockPortFolio(bool unlock) => Saved.UnlockPortFolio = unlock;

    public void UpdatePlayerName(string name) => Saved.PlayerName = name;

    public void UpdatePlayerAvatarIndex(int index) => Saved.PlayerAvatarIndex = index;

    public void UpdateHasShowPlayerInfoDlg() => Saved.HasShowPlayerInfoDlg = true;

    public void UpdateUseTime() => Saved.UseTime++;

    /// <param name="isAsyn">Whether today's entry takes the new total too.</param>
    public void UpdateNearThirtyDaysUseTime(int time, bool isAsyn)
    {
        Saved.NearThirtyDaysUseTime += time;
        if (isAsyn)
            NearThirtyUseTimeDic[CurrentDay] = NearThirtyDaysUseTime;
    }
}
