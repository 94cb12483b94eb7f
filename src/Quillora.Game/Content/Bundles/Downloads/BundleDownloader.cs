/*
 * Prepares the local bundle folder at start-up, then updates it from the server. Init installs the
 * shipped copies, repairs files against the local manifest, starts the update and finally opens
 * manual downloads. The update replaces bundles first and the manifest last. Routines run on the
 * host, whose owner must call OnTick for manual requests to advance.
 */
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Game.Content.Bundles.Downloads;

/// <summary>Keeps the local folder complete and current. It writes bundles and never opens one.</summary>
/// <param name="host">Runs the routines.</param>
/// <param name="isDebug">Chooses the server's "debug" channel over "release".</param>
public sealed partial class BundleDownloader(Actor host, BundleSettings settings, bool isDebug)
{
    readonly BundleServer _server = new(settings, isDebug);

    /// <summary>Ends when the folder is fit to load from. The update comes later, unless its delay is negative.</summary>
    public IEnumerator Init()
    {
        yield return null;
        if (!ShippedBundles.Install())
            yield break;
        if (_server.IsAvailable)
        {
            yield return CheckPersistentBundleIntact();
            var update = host.Run(DownloadBundle());
            if (settings.CheckRemoteBundleDelayTime < 0)
                yield return update;
        }
        // Comes last so that, if the update was waited for, the index reads the manifest it saved.
        InitManualDownload();
    }

    public void OnTick() => OnTickManualDownload();

    public void DeleteBundle(string bundleName)
    {
        if (BundleDefine.IsBundleName(bundleName))
            BundleFolder.Delete(bundleName);
    }

    /// <summary>Stops all work. The callbacks that were waiting are never called.</summary>
    public void Release()
    {
        host.StopRoutines();
        ReleaseManualDownload();
    }

    IEnumerator CheckPersistentBundleIntact()
    {
        if (BundleFolder.ReadManifest() is not { } local)
        {
            // Makes the next start count as a new app, so ShippedBundles installs afresh.
            Preferences.Set(BundleDefine.CopiedVersionKey, BundleDefine.NoVersion);
            yield break;
        }
        foreach (var info in local.BundleInfos)
        {
            // For these bundles a missing file is normal and is left alone, but an existing one of
            // the wrong size is still fetched again.
            bool fetchedElsewhere = info.IsRemoteOnly || info.IsManualOnly;
            if (!fetchedElsewhere || File.Exists(BundleFolder.Locate(info.BundleName)))
                yield return _server.Fetch(info);
        }
        yield return null;
    }

    IEnumerator DownloadBundle()
    {
        yield return Wait.Seconds(settings.CheckRemoteBundleDelayTime);
        var call = _server.Request(BundleDefine.ManifestName);
        yield return call;

        // A failed request leaves null, which ends the update at the checks below.
        string? text = call.Reply!.Succeeded ? call.Reply.Text : null;
        if (BundleFolder.ReadManifest() is not { } local
            || !Suits(MinManifest.ParseHead(text), local)
            || Manifest.Parse(text) is not { } remote)
        {
            yield break;
        }

        bool isNewer = remote.BundleCode > local.BundleCode;
        // With local code 12, a remote 13 selects all but manual-only bundles, while a remote 12
        // selects just the remote-only ones among them.
        BundleInfo[] wanted = [.. remote.BundleInfos.Where(info => !info.IsManualOnly && (isNewer || info.IsRemoteOnly))];
        foreach (var info in wanted)
            yield return _server.Fetch(info);
        // Saved only once the wanted files match their listed sizes. After a failure the old
        // manifest and its lower code stay, so a later start can try the update again.
        if (isNewer && wanted.All(BundleFolder.VerifyFile))
            BundleFolder.SaveManifest(text!);
    }

    /// <summary>
    /// The remote set must not be older, must share the bundle version this app was built with, and
    /// must accept this app: a minimum of 1.9.0 admits app 1.10.0, since Version compares numbers,
    /// not text.
    /// </summary>
    bool Suits(MinManifest? remote, MinManifest local) =>
        remote != null
        && remote.BundleCode >= local.BundleCode
        && Version.TryParse(settings.Version.BundleVersion, out var built) && built == Version.Parse(remote.BundleVersion!)
        && Version.TryParse(remote.MinAppVersion, out var oldestApp) && oldestApp <= Version.Parse(Runtime.AppVersion);
}
