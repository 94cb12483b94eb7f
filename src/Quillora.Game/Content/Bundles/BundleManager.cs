using Quillora.Game.Content.Bundles.Downloads;
using Quillora.Game.Content.Bundles.Loading;

namespace Quillora.Game.Content.Bundles;

/// <summary>The front of the downloader and the loader. Until <see cref="Init"/> has ended, no path is listed.</summary>
public sealed class BundleManager : Component
{
    readonly ILoader _loader = new BundleLoader();
    BundleDownloader? _downloader;

    public static BundleManager? Instance => PerRun<State>.State.Instance;

    public bool HasInit => _loader.HasInit;

    public string BundleVersion => _loader.BundleVersion;

    public int BundleCode => _loader.BundleCode;

    public static BundleManager Create(Node host) => PerRun<State>.State.Instance = host.Attach(new BundleManager());

    public static void Destroy()
    {
        Instance?.Release();
        Instance?.Active = false;
        PerRun<State>.State.Instance = null;
    }

    /// <summary>A routine that brings the local bundles up to date and reads their manifest.</summary>
    public IEnumerator Init(bool isDebug)
    {
        _downloader = new BundleDownloader(this, BundleSettings.From(Settings.Current), isDebug);
        yield return _downloader.Init();
        _loader.Init(this);
    }

    /// <inheritdoc cref="ILoader.Exist"/>
    public bool Exist(string path, bool checkFile = false) => _loader.Exist(path, checkFile);

    /// <inheritdoc cref="ILoader.Load"/>
    public T? Load<T>(string path) where T : class => _loader.Load<T>(path);

    /// <inheritdoc cref="ILoader.LoadAsync"/>
    public AssetRequest? LoadAsync<T>(string path, Action<AssetRequest>? onComplete = null) where T : class =>
        _loader.LoadAsync<T>(path, onComplete);

    public void Unload(string path) => _loader.Unload(path);

    /// <inheritdoc cref="ILoader.Unload(AssetRequest)"/>
    public void Unload(AssetRequest? request) => _loader.Unload(request);

    public void ManualDownloadBundle(string path, Action<bool>? callback = null) => ManualDownloadBundle([path], callback);

    /// <summary>If any path is not listed, answers false at once and downloads nothing.</summary>
    public void ManualDownloadBundle(string[]? pathArray, Action<bool>? callback = null)
    {
        HashSet<string> names = [.. pathArray?.Select(_loader.GetBundleName) ?? []];
        if (_downloader == null || names.Contains(""))
            callback?.Invoke(false);
        else
            _downloader.ManualDownloadBundle(names, callback);
    }

    public void DeleteBundle(string path) => _downloader?.DeleteBundle(_loader.GetBundleName(path));

    public void Release()
    {
        _loader.Release();
        _downloader?.Release();
    }

    protected override void Update()
    {
        _downloader?.OnTick();
        _loader.OnTick();
    }

    sealed class State
    {
        public BundleManager? Instance;
    }
}
