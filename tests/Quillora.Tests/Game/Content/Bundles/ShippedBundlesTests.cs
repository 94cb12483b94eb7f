using Quillora.Game.Content.Bundles;

namespace Quillora.Tests.Game.Content.Bundles;

public sealed class ShippedBundlesTests : BundleRun
{
    /// <summary>
    /// Reads as an empty string until a copy has succeeded in full.
    /// </summary>
    static string CopiedVersion => Preferences.Text("UpdateBundleOfAppVersion");

    /// <summary>
    /// New shipped files under the same version are ignored, so a stays old. The next version
    /// copies them and drops b, which its manifest no longer lists.
    /// </summary>
    [Fact]
    public void Shipped_bundles_are_copied_once_for_each_version_of_the_app()
    {
        Ship(Entry("a"), Entry("b"), Entry("far", remote: true));
        Launch("1.23.0");
        Assert.Equal(["a", "b"], LocalBundles);
        Assert.Equal("1.23.0", CopiedVersion);
        Assert.Equal((true, "0.1.0", 1), (Manager.HasInit, Manager.BundleVersion, Manager.BundleCode));

        Ship(Entry("a", "second"), Entry("c"));
        Launch("1.23.0");
        Assert.Equal("old", EditionOf("a"));

        // As text 1.100.0 sorts before 1.23.0, so comparing the characters would take this for an
        // older app.
        Launch("1.100.0");
        Assert.Equal(["a", "c"], LocalBundles);
        Assert.Equal("second", EditionOf("a"));
    }

    /// <summary>
    /// The five bytes written over a do not match its listed size. The sound b is copied all the
    /// same, but the version is not noted, and that is what makes the next start try again.
    /// </summary>
    [Fact]
    public void A_failed_copy_is_tried_again_at_the_next_start()
    {
        Ship(Entry("a"), Entry("b"));
        File.WriteAllText(Path.Combine(ShippedFolder, "AssetBundle", "a"), "short");
        Launch();
        Assert.Equal(["b"], LocalBundles);
        Assert.Equal("", CopiedVersion);

        Ship(Entry("a"), Entry("b"));
        Launch();
        Assert.Equal(["a", "b"], LocalBundles);
        Assert.Equal("1.23.0", CopiedVersion);
    }

    /// <summary>
    /// Null deletes the file. The manifests range from cut JSON to valid JSON with null where a
    /// value is needed, and the last case spoils the noted version itself. With the network off,
    /// the shipped files are the only source.
    /// </summary>
    [Theory]
    [InlineData("a", null)]
    [InlineData("a", "cut")]
    [InlineData("manifest.json", null)]
    [InlineData("manifest.json", "{\"BundleVersion\":")]
    [InlineData("manifest.json", "null")]
    [InlineData("manifest.json", """{"BundleVersion":"one"}""")]
    [InlineData("manifest.json", """{"BundleVersion":"0.1.0","BundleInfos":[null]}""")]
    [InlineData("manifest.json", """{"BundleVersion":"0.1.0","BundleInfos":[{"BundleName":"a","Addressables":[null]}]}""")]
    [InlineData("manifest.json", """{"BundleVersion":"0.1.0","BundleInfos":[{"BundleName":"a","Dependencies":null}]}""")]
    [InlineData("../preferences.json", """{"UpdateBundleOfAppVersion":"soon"}""")]
    public void Lost_or_damaged_files_are_restored_without_a_network(string file, string? content)
    {
        Ship(Entry("a"));
        Launch();
        if (content == null)
            File.Delete(BundleFolder.Locate(file));
        else
            File.WriteAllText(BundleFolder.Locate(file), content);

        Launch(settings: "Online=false");
        Assert.NotNull(Load("a"));
        Assert.Equal("1.23.0", CopiedVersion);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_game_without_bundles()
    {
        Ship(Entry("a"));
        // A file with the folder's name keeps the folder from being created. The start must still
        // end, and loads and downloads must do no more than give nothing.
        File.WriteAllText(Path.Combine(DataFolder, "AssetBundle"), "in the way");
        Launch();
        AssetBundleMgr.DownLoadBundle(Asset("a"));

        Assert.False(Manager.HasInit);
        Assert.Null(Load("a"));
        Assert.NotEmpty(Errors);
    }

    [Fact]
    public void The_built_backgrounds_load_and_the_stand_in_server_replaces_a_lost_one()
    {
        // Nothing is shipped here, so the app's own content is used. The constant hides
        // System.IO.Path within this method.
        const string Path = "Atlas/GameBg2/Bg7/Bg7.spriteatlas";
        Launch(settings: ["EnableRemoteBundle=true", "CheckRemoteBundleDelayTime=-1"]);
        Manager.DeleteBundle(Path);
        Assert.False(AssetBundleMgr.ExistAsset(Path));

        AssetBundleMgr.DownLoadBundle(Path);
        Frames(3);
        var atlas = AssetBundleMgr.LoadBundle<Atlas>(Path);
        // The path of the low variant leads to the same atlas object.
        Assert.Same(atlas, AssetBundleMgr.LoadBundle<Atlas>("Atlas/GameBg2Low/Bg7/Bg7.spriteatlas"));

        byte[] empty = Stage.Screenshot(54, 96);
        Stage.Root.Add(new Picture("Background", atlas!.Find("bg")));
        // The manager goes before the second screenshot, so the picture has to draw without it.
        BundleManager.Destroy();
        Assert.NotEqual(empty, Stage.Screenshot(54, 96));
        Assert.Empty(Errors);
    }
}
