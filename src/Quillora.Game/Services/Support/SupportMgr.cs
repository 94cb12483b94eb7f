using Quillora.Game.Effects;
using Quillora.Game.Modes.Main;
using Quillora.Game.Services.Identity;

namespace Quillora.Game.Services.Support;

/// <summary>The help centre. Its library calls back on any thread, so each callback is queued for the next frame.</summary>
public sealed class SupportMgr
{
    const string Library = "SupportDesk", Entrance = "E001";

    readonly MainThreadQueue _callbacks = new();
    bool _isInit, _isInitSuccess, _isHasUnreadMessage;

    public static SupportMgr Inst { get; private set; } = null!;

    static string Luid => LuidMgr.Inst.GetLuid() ?? "";

    /// <summary>Starts nothing: the library is only brought up for players who may want it.</summary>
    public static void Create() => Inst = new SupportMgr();

    /// <summary>Only the first call does anything.</summary>
    public void Init(bool isDebug)
    {
        if (_isInit)
            return;
        _isInit = true;

        var settings = Settings.Current;
        Bridge.Call(
            Library, "start", settings.Text("SupportAppKey"), settings.Text("SupportDomain"), settings.Text("SupportAppId"));
        Bridge.Call(Library, "setLogging", isDebug);
        Subscribe("onReady", OnInitialized);
        Subscribe("onOpened", () => SoundMgr.Inst.MuteMusic(true));
        Subscribe("onClosed", OnSessionClosed);
        Messager.Add(MessageCmd.OnUpdate, _callbacks.Drain);
    }

    public bool HasUnreadMessage() => _isHasUnreadMessage;

    public void Show()
    {
        EnvDataMgr.Inst.UpdateLastOpenSupportTime();
        if (!NetworkMgr.IsNetworkAvailable())
        {
            Toast("26");
        }
        else if (!_isInitSuccess)
        {
            Toast("248");
        }
        else
        {
            UpdateUserInfo(Luid);
            Bridge.Call(Library, "show", Entrance);
        }
    }

    public void SetUserInfo(string luid)
    {
        UpdateUserInfo(luid);
        Bridge.Call(Library, "watchUnread", (Action<int>)(count => _callbacks.Post(() => OnUnreadCount(count))));
    }

    public void UpdateUserInfo(string luid)
    {
        // A view of our own: started at launch, the library can be ready before the data managers exist.
        var custom = new SupportCustom(EnvDataMgr.Inst.InstallTime, new StageData().GetVerseString(), luid);
        Bridge.Call(Library, "setUser", AnalyzeMgr.GetUuid(), custom.ToJson());
    }

    void Subscribe(string happening, Action callback) =>
        Bridge.Call(Library, happening, (Action)(() => _callbacks.Post(callback)));

    void OnInitialized()
    {
        _isInitSuccess = true;
        SetUserInfo(Luid);
        if (Luid.Length == 0)
            LuidMgr.Inst.GetLuidAsync(UpdateUserInfo);
    }

    void OnUnreadCount(int count)
    {
        _isHasUnreadMessage = count > 0;
        Messager.Dispatch(MessageCmd.OnUnreadMessage, _isHasUnreadMessage);
    }

    static void OnSessionClosed()
    {
        if (SoundMgr.Inst.IsMusicOn)
            SoundMgr.Inst.MuteMusic(false);
    }

    static void Toast(string key) => PfxMgr.Inst.ShowToast(LocaleMgr.Translate(key));
}
