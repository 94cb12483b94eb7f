/*
 * Checks that a save can fail or a file be damaged without losing the game's state. Saves go in
 * turn to copies A and B, and a number in the preferences tells which is current: 1 for A, 0 for
 * B. A load tries the current copy, then the other, and falls back to a new game if both are bad.
 * FailingDisk makes chosen disk operations fail, and LoadedCoins relaunches to see what survived.
 */
using System.Text;

namespace Quillora.Tests.Game.Store;

public sealed class StoreFileTests : StoreRun
{
    const string Flag = "StoreStoreData";

    [Fact]
    public void Saves_alternate_between_two_scrambled_copies()
    {
        var flags = new List<int>();
        foreach (int coins in new[] { 1, 2, 3 })
        {
            SaveCoins(coins);
            flags.Add(Preferences.Number(Flag));
        }

        Assert.Equal([1, 0, 1], flags);
        // The second save went to B and the third to A, so B must still hold 2 coins.
        string plain = FileUtils.Decrypt(Encoding.UTF8.GetString(File.ReadAllBytes(Copy('B'))), "#PT19960723!+=~?<>{}");
        Assert.Contains("""
            "Currency":{"CoinNum":2}
            """, plain);
        Assert.Equal(3, LoadedCoins());
    }

    [Fact]
    public void Any_name_survives_the_scrambling()
    {
        State.Common.PlayerName = "Zoë \0\"李 🦋";
        StoreMgr.Inst.Save();
        Relaunch();
        Assert.Equal("Zoë \0\"李 🦋", State.Common.PlayerName);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_save_that_fails_anywhere_leaves_the_old_state_or_the_new(bool fromThenOn, bool withOneCopyDamaged)
    {
        // Moves the failure one disk operation further each round, until a save finishes before
        // reaching it. That last round must load 20 and ends the test.
        for (int failing = 0; ; failing++)
        {
            SaveCoins(10);
            // Saving twice puts 10 coins into both copies, so either one is a valid old state.
            SaveCoins(10);
            // Damages the current copy, leaving the other as the only good one while the next save
            // fails.
            if (withOneCopyDamaged)
                File.WriteAllText(Copy(Preferences.Number(Flag) == 1 ? 'A' : 'B'), "torn");
            var disk = new FailingDisk();
            Relaunch(change: options => options with { Disk = disk });
            Errors.Clear();

            disk.Fail(operation => fromThenOn ? operation >= failing : operation == failing);
            SaveCoins(20);
            Assert.Equal(disk.HasFailed, Errors.Count > 0);
            if (!disk.HasFailed)
            {
                // At least one round must have failed, or the test would have proved nothing.
                Assert.NotEqual(0, failing);
                Assert.Equal(20, LoadedCoins());
                return;
            }
            Assert.Contains(LoadedCoins(), new[] { 10, 20 });
        }
    }

    [Fact]
    public void The_save_after_a_failed_one_makes_up_for_it()
    {
        var disk = new FailingDisk();
        for (int failing = 0; failing < 4; failing++)
        {
            Relaunch(change: options => options with { Disk = disk });
            disk.Fail(operation => operation == failing);
            // The value -1 is never expected, so loading it would show that the second save was
            // lost.
            SaveCoins(-1);
            SaveCoins(failing);
            Assert.Equal(failing, LoadedCoins());
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Currency":{"CoinNum":"many"}}""")]
    public void A_bad_current_copy_gives_way_to_the_other_and_is_the_next_to_be_written(string? current)
    {
        SaveCoins(10);
        // The first save went to A, so the import makes B the current, bad copy. For null the file
        // is deleted as well.
        StoreMgr.Import(current ?? "");
        if (current == null)
            File.Delete(Copy('B'));
        byte[] good = File.ReadAllBytes(Copy('A'));

        Assert.Equal(10, LoadedCoins());
        SaveCoins(20);

        // The next save must overwrite the bad copy and leave A untouched, or a failure at that
        // moment could cost both.
        Assert.Equal(good, File.ReadAllBytes(Copy('A')));
        Assert.Equal(20, LoadedCoins());
    }

    [Fact]
    public void Two_bad_copies_are_kept_aside_every_time_and_the_game_starts_afresh()
    {
        foreach (string round in new[] { "first", "second" })
        {
            SaveCoins(10);
            File.WriteAllText(Copy('A'), round + " A");
            File.WriteAllText(Copy('B'), round + " B");
            // A new game starts with 200 coins.
            Assert.Equal(200, LoadedCoins());
        }

        var kept = Directory.GetFiles(Path.Combine(DataFolder, "Store"), "*.damaged*").Select(File.ReadAllText);
        // All four texts must be there, so the second round may not overwrite the files kept from
        // the first.
        Assert.Equal(["first A", "first B", "second A", "second B"], kept.Order());
    }

    static void SaveCoins(int coins)
    {
        State.Currency.CoinNum = coins;
        StoreMgr.Inst.Save();
    }

    /// <summary>
    /// Relaunches first, so the number comes from the files and not from the state in memory.
    /// </summary>
    int LoadedCoins()
    {
        Relaunch();
        return State.Currency.CoinNum;
    }

    string Copy(char letter) => Path.Combine(DataFolder, "Store", letter + "StoreData");
}
