namespace Quillora.Game.Store;

/// <summary>What belongs to the player and the installation rather than to one feature.</summary>
public sealed class CommonData : IStoreData
{
    public DateTime InstallTime;
    public DateTime LastOpenSupportTime;
    public string? InstallVersion;
    public bool IsFirstSession = true;

    /// <summary>The day stamp of the last day seen; 0 for never.</summary>
    public int LastDayTime;

    /// <summary>Calendar days since the installation, played or not.</summary>
    public int PlayDays;

    /// <summary>Days on which the game was started.</summary>
    public int LiveDays;

    public bool IsLiveDay;
    public bool UnlockPortFolio;
    public bool HasShowPlayerInfoDlg;
    public string PlayerName = "You";

    /// <summary>Seconds of play.</summary>
    public long UseTime;

    public int NearThirtyDaysUseTime;
    public int PlayerAvatarIndex;

    /// <summary>The running thirty-day total as it stood at each day's last count.</summary>
    public Dictionary<DateTime, int> NearThirtyUseTimeDic = [];

    public void Reset()
    {
        InstallTime = Clock.Now;
        LastOpenSupportTime = DateTime.MinValue;
        InstallVersion = Runtime.AppVersion;
        IsFirstSession = true;
        LastDayTime = 0;
        PlayDays = 0;
        LiveDays = 0;
        IsLiveDay = false;
        UnlockPortFolio = false;
        HasShowPlayerInfoDlg = false;
        PlayerName = "You";
        UseTime = 0;
        NearThirtyDaysUseTime = 0;
        PlayerAvatarIndex = 0;
        NearThirtyUseTimeDic.Clear();
    }
}
