/*
 * Gives the bundle tests an app with its own shipped folder and ways to fill, start and question
 * it. Ship writes the manifest and files, Launch restarts the app and waits for the manager's
 * start, and Load, EditionOf and LocalBundles show the outcome. Bundles are made from a name and
 * an edition alone, so any helper can rebuild the same bytes. The data folder outlasts a launch,
 * which lets a second Launch play the app's next start.
 */
using System.Text.Json;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Tests.Game.Content.Bundles;

/// <summary>An app that ships a few tiny bundles. Each holds one sprite, whose name tells the edition.</summary>
public abstract class BundleRun : TestRun
{
    protected BundleManager Manager { get; private set; } = null!;

    protected string ShippedFolder => Path.Combine(DataFolder, "shipped");

    /// <summary>
    /// The manifest lies in the same folder and is left out; sorting makes the list comparable.
    /// </summary>
    protected static string[] LocalBundles =>
        [.. Directory.GetFiles(BundleFolder.Locate("")).Select(file => Path.GetFileName(file)).Except(["manifest.json"]).Order()];

    protected static string Asset(string name) => $"Atlas/{name}";

    protected static Atlas? Load(string name) => AssetBundleMgr.LoadBundle<Atlas>(Asset(name));

    /// <summary>
    /// Opens the file directly, past the manager, so it shows what is on disk and not what is
    /// loaded.
    /// </summary>
    protected static string? EditionOf(string name) =>
        AssetBundle.Open(BundleFolder.Locate(name))?.LoadAsset<Atlas>(Asset(name))!.Sprites.Single().Name;

    /// <summary>
    /// The edition serves as the hash, and the size is measured on the real bytes. Tests that need
    /// a mismatch change the file afterwards.
    /// </summary>
    protected static BundleInfo Entry(
        string name, string edition = "old", bool remote = false, bool manual = false, string[]? needs = null) =>
        new()
        {
            BundleName = name,
            Size = Bytes(name, edition).Length,
            Hash = edition,
            IsRemoteOnly = remote,
            IsManualOnly = manual,
            Dependencies = needs ?? [],
            Addressables = [Asset(name)],
        };

    protected static byte[] Bytes(string name, string edition) =>
        AssetBundle.Write([([Asset(name)], new Atlas([new Sprite(edition, Vector2.One, [])]).ToBytes())]);

    protected static string ManifestText(
        BundleInfo[] entries, int code = 1, string version = "0.1.0", string? minApp = "0.1.0") =>
        JsonSerializer.Serialize(
            new Manifest { BundleVersion = version, BundleCode = code, MinAppVersion = minApp, BundleInfos = entries },
            ManifestJson.Default.Manifest);

    /// <summary>
    /// Files of an earlier call stay unless the name is written again, but only the new manifest
    /// lists bundles. Remote ones are listed without a file.
    /// </summary>
    protected void Ship(params BundleInfo[] entries)
    {
        string folder = Directory.CreateDirectory(Path.Combine(ShippedFolder, "AssetBundle")).FullName;
        File.WriteAllText(Path.Combine(ShippedFolder, "manifest.bytes"), ManifestText(entries));
        foreach (var entry in entries.Where(entry => !entry.IsRemoteOnly))
            File.WriteAllBytes(Path.Combine(folder, entry.BundleName), Bytes(entry.BundleName, entry.Hash!));
    }

    /// <summary>
    /// Without a call to Ship there is no shipped folder, and the app keeps its usual content
    /// folder.
    /// </summary>
    protected void Launch(string appVersion = "1.23.0", params string[] settings)
    {
        Restart(options => options with
        {
            ContentFolder = Directory.Exists(ShippedFolder) ? ShippedFolder : options.ContentFolder,
            AppVersion = appVersion,
            Settings = Settings.Load(Repository.ContentFolder, DataFolder, settings),
        });
        Quillora.Host.ContentServer.ContentServerStandIn.Install();
        Manager = BundleManager.Create(Stage.Root);
        // Init runs as a coroutine, so it needs frames to move on; the tests may use the manager
        // only when it is done.
        var init = Manager.Run(Manager.Init(isDebug: false));
        Until(() => init.IsDone);
    }

    protected bool Download(params string[] names)
    {
        bool? answer = null;
        Manager.ManualDownloadBundle([.. names.Select(Asset)], succeeded => answer = succeeded);
        Until(() => answer != null);
        return answer!.Value;
    }

    /// <summary>Runs frames, leaving real requests the time to end.</summary>
    protected void Until(Func<bool> condition)
    {
        // The condition is tested before the first frame, so one that already holds costs nothing.
        // With a millisecond's sleep in each round, the limit comes after at least 30 seconds.
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 30_000, "The wait never ended.");
            Frames();
            Thread.Sleep(1);
        }
    }
}
