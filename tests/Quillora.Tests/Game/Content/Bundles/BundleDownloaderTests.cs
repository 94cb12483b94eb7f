/*
 * Checks updates and downloads of bundles against a loopback server. A test ships some bundles
 * with the app, publishes others with a manifest, launches with the remote settings on, and
 * compares what the server was asked for with what lies in the local folder. Ship and Publish must
 * come before the launch, because the start itself may copy files and run the update. Entries take
 * their edition as hash, so a new edition is what makes a bundle count as changed.
 */
using System.Text;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Tests.Game.Content.Bundles;

public sealed class BundleDownloaderTests : BundleRun
{
    /// <summary>
    /// Puts the update check off beyond the length of a test, so that requests come only from what
    /// the test does or from restoring a bundle.
    /// </summary>
    const string NoUpdate = "CheckRemoteBundleDelayTime=100000";

    readonly LoopbackServer _server = new("/demo/bundle/release/Android/0.1.0/");

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Only the changed and the new bundle are fetched; the manual one is left. When the updated
    /// file is lost, a start without the server falls back to the shipped edition, and the next
    /// online start fetches the second one again even though the update check is put off.
    /// </summary>
    [Fact]
    public void An_update_fetches_what_changed_and_outlives_the_run()
    {
        Ship(Entry("a"), Entry("same"));
        Publish([Entry("a", "second"), Entry("same"), Entry("added"), Entry("asked", manual: true)], code: 2);
        LaunchOnline();
        Assert.Equal(["manifest.json", "a", "added"], _server.Asked);
        Assert.Equal(2, Manager.BundleCode);

        Launch();
        Assert.Equal("second", EditionOf("a"));
        Assert.NotNull(Load("added"));

        File.Delete(BundleFolder.Locate("a"));
        Launch();
        Assert.Equal("old", EditionOf("a"));
        LaunchOnline(NoUpdate);
        Assert.Equal("second", EditionOf("a"));
    }

    /// <summary>
    /// The saved manifest moves to code 2 during play, but the running manager keeps the list it
    /// started with, so the new bundle loads only after a launch.
    /// </summary>
    [Fact]
    public void A_delayed_update_runs_during_play_and_counts_from_the_next_start()
    {
        Ship(Entry("a"));
        Publish([Entry("a"), Entry("added")], code: 2);
        LaunchOnline("CheckRemoteBundleDelayTime=2");
        Pass(1.9f);
        Assert.Empty(_server.Asked);

        Until(() => BundleFolder.ReadManifest()!.BundleCode == 2);
        Assert.Null(Load("added"));
        Launch();
        Assert.NotNull(Load("added"));
    }

    /// <summary>
    /// With an equal code the new edition of a and the unknown bundle are both ignored; only the
    /// listed remote bundle that is missing locally is fetched.
    /// </summary>
    [Fact]
    public void The_same_code_fetches_only_remote_bundles_and_keeps_the_manifest()
    {
        Ship(Entry("a"), Entry("far", remote: true));
        Publish([Entry("a", "second"), Entry("far", remote: true), Entry("added")], code: 1);
        LaunchOnline();
        Assert.Equal(["manifest.json", "far"], _server.Asked);
        Assert.False(Manager.Exist(Asset("added")));
    }

    [Theory]
    [InlineData(0, "0.1.0", "0.1.0")]
    [InlineData(2, "0.2.0", "0.1.0")]
    [InlineData(2, "0.1", "0.1.0")]
    [InlineData(2, "0.1.0", "1.23.0.0")]
    [InlineData(2, "new", "0.1.0")]
    [InlineData(2, "0.1.0", "1.x")]
    [InlineData(2, "0.1.0", null)]
    public void An_update_that_does_not_suit_changes_nothing(int code, string version, string? minApp)
    {
        Ship(Entry("a"));
        Publish([Entry("a", "second", remote: true)], code, version, minApp);
        LaunchOnline();
        Assert.Equal(["manifest.json"], _server.Asked);
        Assert.Equal(1, Manager.BundleCode);
    }

    /// <summary>
    /// One bad name refuses the whole manifest, so added is not fetched either. Manifest.json would
    /// be the manifest's own file where names ignore case.
    /// </summary>
    [Theory]
    [InlineData("../stolen")]
    [InlineData("..\\stolen")]
    [InlineData("/stolen")]
    [InlineData("C:stolen")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("a\0")]
    [InlineData("Manifest.json")]
    public void A_manifest_with_a_hostile_name_is_unreadable(string name)
    {
        Ship(Entry("a"));
        Publish([Entry("added"), Entry(name)], code: 2);
        LaunchOnline();
        Assert.Equal(["manifest.json"], _server.Asked);
        Assert.Equal(1, Manager.BundleCode);
    }

    /// <summary>
    /// The good bundle is kept on disk, but the code stays at 1 because the update as a whole did
    /// not succeed.
    /// </summary>
    [Fact]
    public void A_file_of_the_wrong_size_replaces_nothing_and_fails_the_update()
    {
        Ship(Entry("a"), Entry("far", remote: true));
        Publish([Entry("a", "second"), Entry("far", remote: true), Entry("added")], code: 2);
        // Set after Publish, which would overwrite it; the manifest still gives the sizes of the
        // real bundles.
        _server.Files["a"] = _server.Files["far"] = "<html>Sign in to this network</html>"u8.ToArray();
        LaunchOnline();

        Assert.False(Download("far"));
        Assert.Equal(["a", "added"], LocalBundles);
        Assert.Equal("old", EditionOf("a"));
        Assert.Equal(1, Manager.BundleCode);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        Ship(Entry("a"), Entry("far", remote: true));
        Publish([Entry("far", remote: true)], code: 2);
        // The gate is never opened here, so only the one-second limit can end the requests.
        _server.Gate = new();
        LaunchOnline("BundleRequestTimeout=1");
        Assert.NotNull(Load("a"));
        Assert.False(Download("far"));
    }

    /// <summary>
    /// An empty list, an unlisted path or an unlisted dependency is refused before anything is
    /// asked. For c the file itself arrives, but its dependency is not on the server, so the answer
    /// is false while c stays in the folder.
    /// </summary>
    [Fact]
    public void A_download_brings_its_dependencies_even_in_a_cycle()
    {
        BundleInfo[] entries = [Entry("a", remote: true, needs: ["b"]), Entry("b", remote: true, needs: ["a"])];
        BundleInfo[] broken = [Entry("c", remote: true, needs: ["lost"]), Entry("lost", remote: true)];
        Ship([.. entries, .. broken, Entry("d", needs: ["../unlisted"])]);
        Publish([.. entries, Entry("c")]);
        LaunchOnline(NoUpdate);

        Assert.False(Download());
        Assert.False(Download("a", "unlisted"));
        Assert.False(Download("d"));
        Assert.Empty(_server.Asked);

        Assert.True(Download("a"));
        Assert.False(Download("c"));
        Assert.Equal(["a", "b", "c", "d"], LocalBundles);
    }

    /// <summary>
    /// A bundle already here asks for nothing and the repeated a asks once. With the gate shut, a
    /// and b hold both places and c has to wait.
    /// </summary>
    [Fact]
    public void Pages_start_one_download_for_a_path_and_two_at_once()
    {
        BundleInfo[] entries = [Entry("a", remote: true), Entry("b", remote: true), Entry("c", remote: true)];
        Ship([.. entries, Entry("here")]);
        Publish(entries);
        LaunchOnline(NoUpdate);
        _server.Gate = new();
        foreach (string name in (string[])["here", "a", "a", "b", "c"])
            AssetBundleMgr.DownLoadBundle(Asset(name));
        // Leaves room for a third request to show up, if one were wrongly started.
        Frames(10);
        Until(() => _server.Asked.Count >= 2);
        Assert.Equal(["a", "b"], _server.Asked.Order());

        _server.Gate.SetResult();
        Until(() => LocalBundles.Length == 4);
        Assert.Equal(3, _server.Asked.Count);

        // A finished path can be asked for again once its bundle is gone.
        Manager.DeleteBundle(Asset("a"));
        AssetBundleMgr.DownLoadBundle(Asset("a"));
        Until(() => AssetBundleMgr.ExistAsset(Asset("a")));
    }

    [Theory]
    [InlineData("EnableRemoteBundle=false")]
    [InlineData("Online=false")]
    public void The_server_is_left_alone_when(string setting)
    {
        Ship(Entry("far", remote: true));
        Publish([Entry("far", remote: true)], code: 2);
        LaunchOnline(setting);
        Assert.False(Download("far"));
        Assert.Empty(_server.Asked);
    }

    /// <summary>
    /// The files are rebuilt from name and hash, so an entry and its bytes agree in size. Entries
    /// marked remote are served just like the others.
    /// </summary>
    void Publish(BundleInfo[] entries, int code = 1, string version = "0.1.0", string? minApp = "0.1.0")
    {
        // The manifest starts with a byte order mark, which the reader has to accept.
        _server.Files["manifest.json"] = Encoding.UTF8.GetBytes('\uFEFF' + ManifestText(entries, code, version, minApp));
        foreach (var entry in entries)
            _server.Files[entry.BundleName] = Bytes(entry.BundleName, entry.Hash!);
    }

    /// <summary>
    /// The caller's settings come last and override the ones before them, as NoUpdate does with the
    /// delay of -1. That -1 runs the update within the start, so its requests are done when this
    /// returns.
    /// </summary>
    void LaunchOnline(params string[] settings) => Launch(settings:
    [
        "EnableRemoteBundle=true", $"BundleHost={_server.Host}", "BundleProject=demo", "BundleRequestTimeout=20",
        "CheckRemoteBundleDelayTime=-1", .. settings,
    ]);
}
