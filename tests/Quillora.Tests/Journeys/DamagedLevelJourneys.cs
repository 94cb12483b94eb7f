/*
 * Starts the game on level data that is cut short or incomplete and checks that only the affected
 * part is closed. WithCut copies the content folder, halves one level file in the copy and passes
 * the test an option that points the game there. The last test damages the loaded daily level in
 * memory instead.
 */
using Quillora.Game.Modes.Main.Home;

namespace Quillora.Tests.Journeys;

public sealed class DamagedLevelJourneys : DailyJourney
{
    [Fact]
    public void A_new_player_whose_first_level_file_is_cut_short_starts_at_home() => WithCut("Cross/cross0", content =>
    {
        Begin(options: content);
        Play("until Home\nwait 1\ntap Home/Play\nwait 2\nexpect-not pages \"Cross\"");
    });

    [Fact]
    public void A_daily_file_that_is_cut_short_closes_the_daily_puzzle_and_no_more() => WithCut("Daily", content =>
    {
        GoHome(options: content);
        Play("wait 1");
        // The daily button is hidden by scaling it to nothing, so the size is checked rather than
        // its presence.
        Assert.Equal(Vector2.Zero, UIMgr.Inst.GetPage<HomePage>(UIType.Home)!.Ui.Daily.Scale);
        Play("tap Home/Play\nuntil Cross");
    });

    [Fact]
    public void A_puzzle_without_its_star_row_stays_closed()
    {
        GoHome();
        Assert.True(Daily.CheckUnlockDc());
        // The puzzle was open a line earlier, so losing these first four entries is what closes
        // it.
        Daily.Level!.answer.RemoveRange(0, 4);
        Assert.False(Daily.CheckUnlockDc());
    }

    /// <param name="play">Is given the option that names the damaged copy of the content.</param>
    static void WithCut(string levelFile, Action<string> play)
    {
        string copy = Directory.CreateTempSubdirectory("quillora-content-").FullName;
        try
        {
            foreach (string file in Directory.GetFiles(Repository.ContentFolder, "*", SearchOption.AllDirectories))
            {
                var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(Repository.ContentFolder, file)));
                target.Directory!.Create();
                File.Copy(file, target.FullName);
            }
            // OpenWrite keeps the existing bytes, so SetLength leaves the first half intact. The
            // stream has to be closed before play starts the game on this copy.
            using (var levels = File.OpenWrite(Path.Combine(copy, $"Config/Game/{levelFile}.bytes")))
                levels.SetLength(levels.Length / 2);
            play($"--content {copy}");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
