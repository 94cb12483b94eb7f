/*
 * Checks how bundles are opened, shared and closed, through both immediate and queued loading. The
 * constructor ships one plain dependency, a on b, and a cycle of x and y in which y also needs a
 * bundle that is not there. OpenBundles then tells what is still held by deleting the files and
 * trying to load.
 */
using Quillora.Game.Content.Bundles;
using Quillora.Game.Content.Bundles.Loading;

namespace Quillora.Tests.Game.Content.Bundles;

public sealed class BundleLoaderTests : BundleRun
{
    public BundleLoaderTests()
    {
        Ship(
            Entry("a", needs: ["b"]), Entry("b"),
            Entry("x", needs: ["y"]), Entry("y", needs: ["x", "far"]), Entry("far", remote: true));
        Launch();
    }

    /// <summary>
    /// References are counted, so two loads of a need two unloads. A dependency loaded on its own
    /// outlives its parent, and unloading a when it was never loaded takes nothing from b. Both
    /// halves of the cycle close once x and y are released.
    /// </summary>
    [Theory]
    [InlineData("+a +a -a", "a b")]
    [InlineData("+a +a -a -a", "")]
    [InlineData("+a +b -a", "b")]
    [InlineData("+b -a", "b")]
    [InlineData("+x", "x y")]
    [InlineData("+x +y -x -y", "")]
    public void A_bundle_is_open_while_something_refers_to_it(string steps, string open)
    {
        foreach (string step in steps.Split(' '))
        {
            if (step[0] == '+')
                Assert.NotNull(Load(step[1..]));
            else
                AssetBundleMgr.Unload(Asset(step[1..]));
        }
        Assert.Equal(open, OpenBundles());
    }

    [Fact]
    public void What_is_not_there_loads_as_null()
    {
        Assert.Equal((true, false), (Manager.Exist(Asset("far")), Manager.Exist(Asset("far"), checkFile: true)));
        Assert.Null(Load("far"));
        Assert.Null(Load("unlisted"));
        Assert.Null(Manager.LoadAsync<Atlas>(Asset("unlisted")));
        Assert.Null(Manager.Load<Sprite>(Asset("x")));

        // Every shorter length of the file has to be refused, from empty to one byte missing. The
        // last cut file stays in place, and a still loads without its dependency.
        byte[] whole = Bytes("b", "old");
        for (int length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(BundleFolder.Locate("b"), whole[..length]);
            Assert.Null(Load("b"));
        }
        Assert.NotNull(Load("a"));
    }

    [Fact]
    public void Of_repeated_names_and_paths_the_first_wins()
    {
        var thief = Entry("thief");
        thief.Addressables = [Asset("a")];
        Ship(Entry("a"), thief, Entry("a", "second", remote: true, needs: ["thief"]));
        // A new app version makes the start copy the shipped files again; the constructor has
        // already launched the default one.
        Launch("2.0.0");
        Assert.Equal("old", Load("a")!.Sprites.Single().Name);
    }

    /// <summary>
    /// A request with a callback starts at once, while one without waits its turn. The missing one
    /// finishes first, and aborting x must not block the queue behind it.
    /// </summary>
    [Fact]
    public void Requests_start_in_turn_unless_someone_waits_and_an_aborted_one_holds_none_back()
    {
        List<AssetRequest> finished = [];
        var aborted = Manager.LoadAsync<Atlas>(Asset("x"))!;
        var queued = Manager.LoadAsync<Atlas>(Asset("a"))!;
        var awaited = Manager.LoadAsync<Atlas>(Asset("a"), finished.Add)!;
        var missing = Manager.LoadAsync<Atlas>(Asset("far"), finished.Add)!;
        aborted.Abort();
        Assert.Equal((false, true), (queued.IsStart, awaited.IsStart));

        Frames(10);
        Assert.NotNull(queued.Asset);
        Assert.Same(queued.Asset, awaited.Asset);
        Assert.Null(missing.Asset);
        // The request is already complete, so the handler runs as it is added, which puts queued
        // last in the list.
        queued.OnComplete += finished.Add;
        Assert.Equal([missing, awaited, queued], finished);

        // Both requests gave the same atlas but hold a reference each, so both are unloaded.
        Manager.Unload(queued);
        Manager.Unload(awaited);
        Assert.Equal("", OpenBundles());
    }

    [Fact]
    public void Unloading_an_unfinished_request_waits_for_it()
    {
        Manager.Unload(Manager.LoadAsync<Atlas>(Asset("a")));
        Frames(10);
        Assert.Equal("", OpenBundles());
    }

    // With the files gone, only a bundle that is open can still give its asset.
    static string OpenBundles()
    {
        // Taken before the files go. A test can use this only as its last step, since it empties
        // the folder and its loads add references.
        string[] names = LocalBundles;
        foreach (string name in names)
            File.Delete(BundleFolder.Locate(name));
        return string.Join(' ', names.Where(name => Load(name) != null));
    }
}
