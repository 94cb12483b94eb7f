/*
 * Tests the script driver and the drawing surface rather than one screen of the game. Each test
 * plays a short script through the inherited Play, then checks the error text, the addresses
 * handed to the shell, or the raw pixels. The drawing test plays its script first so that a board,
 * with Settings over it, is there to draw.
 */
using System.Runtime.InteropServices;
using Quillora.Driver.Playing;

namespace Quillora.Tests.Journeys;

public sealed class DriverJourneys : Journey
{
    [Theory]
    [InlineData("dance", "not a line")]
    [InlineData("wait -1", "backward")]
    [InlineData("frames 1.5", "not a count")]
    [InlineData("expect pages \"Shop\"", "it is [")]
    [InlineData("shot {data}", "line 2")]
    public void A_failed_line_is_named_with_the_open_pages(string line, string complaint)
    {
        var failure = Assert.Throws<PlayException>(() => Play($"until Cross\n{line.Replace("{data}", Game.DataFolder)}"));

        Assert.Contains(complaint, failure.Message);
        Assert.Matches("^line 2: .*\nopen pages: .*Cross", failure.Message);
    }

    [Fact]
    public void A_page_named_at_launch_is_not_covered_by_a_newcomers_tutorial()
    {
        Begin(options: "--page UserSurvey");
        Play("until UserSurvey\nwait 3\ntap \"Sure\"\nwait 0.3");

        Assert.Single(Game.Shell.OpenedAddresses);
    }

    [Fact]
    public void No_window_size_makes_the_game_draw_outside_its_pixels()
    {
        const int Margin = 16, Untouched = 0x12345678;
        Play("until Cross\nwait 1\nswipe GOD\nopen Settings\nuntil Settings");

        foreach (var (width, height) in ((int, int)[])[(1, 1), (2, 3), (1, 900), (900, 1), (37, 61), (607, 1080), (3000, 500)])
        {
            int stride = width + 2 * Margin;
            // Pinned because Draw gets a raw address, which must not move. For a 1 by 1 window the
            // stride is 33 and drawing starts at index 544, that is row 16, column 16.
            int[] memory = GC.AllocateArray<int>(stride * (height + 2 * Margin), pinned: true);
            Array.Fill(memory, Untouched);

            // What keeps its size is drawn from a copy after the first time.
            for (int draw = 0; draw < 3; draw++)
                Stage.Draw(Marshal.UnsafeAddrOfPinnedArrayElement(memory, (stride + 1) * Margin), width, height, stride * 4);

            Game.ThrowIfFaulted();
            // A spill into the margin raises this count and a gap inside the window lowers it.
            Assert.Equal(width * height, memory.Count(pixel => pixel != Untouched));
        }
    }
}
