namespace Quillora.Game.Content.Bundles.Loading;

/// <summary>An asset on its way. It starts to load as soon as anyone takes an interest, or else when its turn comes.</summary>
public sealed class AssetRequest(string assetPath) : IAwaited
{
    Action<AssetRequest>? _onComplete;
    bool _isDone;

    /// <summary>A handler added after the end is called at once.</summary>
    public event Action<AssetRequest> OnComplete
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _onComplete += value;
        }
        remove => _onComplete -= value;
    }

    public string AssetPath { get; } = assetPath;

    /// <summary>Null until it is done, and if there is no such asset.</summary>
    public object? Asset { get; private set; }

    public bool IsStart { get; set; }

    public bool IsAbort { get; private set; }

    /// <summary>Asking starts the request.</summary>
    public bool IsDone
    {
        get
        {
            IsStart = true;
            return _isDone;
        }
    }

    public void Finish(object? asset)
    {
        var handlers = _onComplete;
        (Asset, _isDone, _onComplete) = (asset, true, null);
        handlers?.Invoke(this);
    }

    public void Release() => (IsStart, Asset, _onComplete) = (false, null, null);

    public void Abort()
    {
        Release();
        IsAbort = true;
    }
}
