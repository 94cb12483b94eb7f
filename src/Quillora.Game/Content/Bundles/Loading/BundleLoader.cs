/*
 * Answers asset queries from an index of the local manifest and keeps the opened bundles in one
 * dictionary, counted by name. Load opens what a path needs within the call. LoadAsync queues a
 * request and leaves Serve, a routine on the host, to open the bundles over several frames; OnTick
 * later takes ended requests off the queue. Init has to find a manifest before anything can load,
 * because the empty index lists no path. Release returns the loader to that empty state.
 */
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Game.Content.Bundles.Loading;

/// <summary>Opens the local bundles on demand, and keeps each open only while something refers to it.</summary>
public sealed class BundleLoader : ILoader
{
    readonly Dictionary<string, LoadedAssetBundle> _bundleDict = [];
    readonly Queue<AssetRequest> _runningAssetRequest = [];
    BundleIndex _index = new(null);
    AssetRequest? _delayUnloadRequest;
    Actor? _host;

    public bool HasInit { get; private set; }

    public string BundleVersion { get; private set; } = BundleDefine.NoVersion;

    public int BundleCode { get; private set; }

    public void Init(Actor host)
    {
        _host = host;
        if (BundleFolder.ReadManifest() is not { } manifest)
            return;
        _index = new BundleIndex(manifest);
        (BundleVersion, BundleCode, HasInit) = (manifest.BundleVersion!, manifest.BundleCode, true);
    }

    public bool Exist(string path, bool checkFile) =>
        GetBundleName(path) is { Length: > 0 } name && (!checkFile || File.Exists(BundleFolder.Locate(name)));

    public string GetBundleName(string path) => _index.NameOf(path);

    public T? Load<T>(string path) where T : class
    {
        if (!Exist(path, checkFile: false))
            return null;
        // The path's own bundle comes last: if A depends on B, B is opened or counted before A,
        // and each gains one reference.
        BundlesFor(path).ForEach(LoadBundle);
        return OpenBundleOf(path)?.LoadAsset<T>(path);
    }

    public AssetRequest? LoadAsync<T>(string path, Action<AssetRequest>? onComplete) where T : class
    {
        if (!Exist(path, checkFile: false))
            return null;
        var request = new AssetRequest(path);
        if (onComplete != null)
            request.OnComplete += onComplete;
        _runningAssetRequest.Enqueue(request);
        // The host is set here, since a path can be listed only after Init has stored both host
        // and index, and Release drops the two together.
        _host!.Run(Serve<T>(request));
        return request;
    }

    public void Unload(string path)
    {
        if (OpenBundleOf(path) == null)
            return;
        foreach (string name in BundlesFor(path))
        {
            // The count falls before the test: 2 becomes 1 and the bundle stays, 1 becomes 0 and
            // its entry goes. Names that never opened have no entry and are passed over.
            if (_bundleDict.TryGetValue(name, out var loaded) && --loaded.RefCount <= 0)
                _bundleDict.Remove(name);
        }
    }

    public void Unload(AssetRequest? request)
    {
        if (request is { IsDone: true })
            Unload(request.AssetPath);
        else if (request != null)
            _delayUnloadRequest = request;
    }

    public void OnTick()
    {
        // Only the head is looked at, so a request that ended early waits behind an unfinished
        // one, and at most one leaves per tick.
        if (!_runningAssetRequest.TryPeek(out var head) || !(head.IsAbort || head.IsDone))
            return;
        _runningAssetRequest.Dequeue();
        Unload(_delayUnloadRequest);
        _delayUnloadRequest = null;
    }

    public void Release()
    {
        // Routines stop first, so that no Serve resumes and adds bundles to the dictionary after
        // it is cleared.
        _host?.StopRoutines();
        while (_runningAssetRequest.TryDequeue(out var request))
            request.Release();
        _bundleDict.Clear();
        (HasInit, _host, _delayUnloadRequest, _index) = (false, null, null, new BundleIndex(null));
    }

    List<string> BundlesFor(string path) => _index.WithDependencies(GetBundleName(path));

    AssetBundle? OpenBundleOf(string path) => _bundleDict.GetValueOrDefault(GetBundleName(path))?.Bundle;

    // A dependency's name may be any text at all: only those of entries are known to be plain file names.
    void LoadBundle(string bundleName)
    {
        // A new entry already starts at a count of 1, so only a bundle that was open before is
        // incremented.
        if (_bundleDict.TryGetValue(bundleName, out var loaded))
            loaded.RefCount++;
        else if (_index.Find(bundleName) != null && AssetBundle.Open(BundleFolder.Locate(bundleName)) is { } bundle)
            _bundleDict.Add(bundleName, new LoadedAssetBundle(bundle));
    }

    // A bundle a frame: opening one only reads it, and its pictures are decoded when first drawn.
    IEnumerator Serve<T>(AssetRequest request) where T : class
    {
        yield return Wait.Until(() => request.IsStart || request.IsAbort);
        if (request.IsAbort)
            yield break;
        foreach (string name in BundlesFor(request.AssetPath))
        {
            // The pause comes before each opening, so a path with two dependencies spreads its
            // three bundles over three frames.
            yield return null;
            LoadBundle(name);
        }
        // The request finishes even when its bundle could not be opened, and then carries null.
        request.Finish(OpenBundleOf(request.AssetPath)?.LoadAsset<T>(request.AssetPath));
    }
}
