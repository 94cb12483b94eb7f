/*
 * Serves requests for particular bundles through a queue. A request is widened to its dependencies
 * and waits until a tick starts it as a routine on the host, which fetches its bundles one after
 * another and then reports. The index, read at the end of Init, decides which names are known.
 */
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Game.Content.Bundles.Downloads;

// Downloads that the game asks for during play.
public sealed partial class BundleDownloader
{
    const int MostInFlight = 2;

    readonly Queue<(List<string> Names, Action<bool>? Callback)> _waiting = [];
    readonly List<string> _manualDownloading = [];
    BundleIndex _index = new(null);

    /// <param name="callback">Hears whether all of the bundles, and all that they depend on, are good at the end.</param>
    public void ManualDownloadBundle(IReadOnlyCollection<string>? bundleNameSet, Action<bool>? callback)
    {
        if (bundleNameSet is { Count: > 0 })
            _waiting.Enqueue((_index.WithDependencies(bundleNameSet), callback));
        else
            callback?.Invoke(false);
    }

    void OnTickManualDownload()
    {
        // At most one set starts per tick, and the limit counts bundles being fetched, not sets
        // waiting.
        if (_manualDownloading.Count < MostInFlight && _waiting.TryDequeue(out var set))
            host.Run(ManualDownloadAllBundle(set.Names, set.Callback));
    }

    void InitManualDownload() => _index = new BundleIndex(BundleFolder.ReadManifest());

    void ReleaseManualDownload()
    {
        _index = new BundleIndex(null);
        _waiting.Clear();
        // Stopped routines never reach their own Remove, and names left here would keep counting
        // towards MostInFlight.
        _manualDownloading.Clear();
    }

    IEnumerator ManualDownloadAllBundle(List<string> names, Action<bool>? callback)
    {
        foreach (var info in names.Select(_index.Find).OfType<BundleInfo>())
        {
            if (_manualDownloading.Contains(info.BundleName))
                yield return null;
            yield return ManualDownloadOneBundle(info);
        }
        // Fetch returns no result, so the files on disk decide. A name the index lacks was skipped
        // above and makes the answer false.
        callback?.Invoke(names.All(name => _index.Find(name) is { } info && BundleFolder.VerifyFile(info)));
    }

    IEnumerator ManualDownloadOneBundle(BundleInfo info)
    {
        _manualDownloading.Add(info.BundleName);
        yield return _server.Fetch(info);
        _manualDownloading.Remove(info.BundleName);
    }
}
