namespace Quillora.Game.Services.Identity;

/// <summary>The device's id, which is asked for at every start and shared by the other services.</summary>
public sealed class LuidMgr
{
    string _luid = "";
    Action<string>? _waiting;

    public static LuidMgr Inst { get; private set; } = null!;

    public static void Create(bool isDebug)
    {
        Inst = new LuidMgr();
        LuidManager.Init(new LuidSettings().SetDebug(isDebug).SetUuid(AnalyzeMgr.GetUuid()));
        LuidManager.Generate(Inst.OnGenerateLuid);
    }

    /// <inheritdoc cref="LuidManager.GetLuid"/>
    public string? GetLuid() => LuidManager.GetLuid();

    /// <summary>Calls back once: now if the id is known, otherwise when it arrives.</summary>
    public void GetLuidAsync(Action<string>? callback)
    {
        if (_luid.Length == 0)
            _waiting += callback;
        else
            callback?.Invoke(_luid);
    }

    void OnGenerateLuid(string id)
    {
        var waiting = _waiting;
        (_luid, _waiting) = (id, null);
        waiting?.Invoke(id);
    }
}
