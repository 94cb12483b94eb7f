/*
 * Covers the verse collection: opening a finished section, scrolling the list, and fitting each
 * verse on its card. The first two tests go through the page, while the last fills a card holder
 * directly for each section.
 */
using Quillora.Driver.Playing;
using Quillora.Game.Modes.Main.Verses;

namespace Quillora.Tests.Journeys;

public sealed class VerseJourneys : ScreenJourney
{
    const string OpenCollection = "tap Top/Album\nuntil VerseCollection\nwait 1";

    [Fact]
    public void A_finished_section_opens_its_verse_and_a_locked_one_does_not()
    {
        // Section 1 is in play, so section 0, in the left column, is finished, and its neighbour
        // on the right is still locked.
        BeginAt(level: 5, section: 1, place: 1);
        Play($"""
            {OpenCollection}
            tap 800 500
            wait 0.5
            expect texts "{LocaleMgr.Translate("24")}"
            expect-not texts "Psalm 23:1"
            tap 280 500
            until VerseInfo
            tap VerseInfo/CloseBtn
            wait 0.5
            tap Top/Back
            wait 1
            expect pages ["Background","Home","Top"]
            """);
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(250, 248)]
    public void The_list_opens_near_the_section_in_play_and_scrolls_to_both_ends(int section, int topLeft)
    {
        BeginAt(level: 5, section, place: 1);
        Play(OpenCollection);
        var list = (LoopView)Sight.Find("VerseCollection/LoopView")!;
        int last = ConfigMgr.Inst.GetVerseCount() - 1;
        AssertCell(topLeft, 280, 1400);

        // The wheel turns are far longer than needed, so the list has to stop at its ends.
        list.OnWheel(-1000);
        AssertCell(last, 800, 300);
        list.OnWheel(1000);
        AssertCell(0, 280, 1400);

        void AssertCell(int expected, float x, float y)
        {
            Play("wait 1");
            // Single also fails if two active items cover the point, or none does.
            var cell = list.Content.OfType<VerseCollectionItem>()
                .Single(item => item.Active && item.InRect(new Vector2(x, y), rectScale: 1));
            Assert.Contains(cell.Descendants().OfType<Label>(),
                label => label.Text == ConfigMgr.Inst.GetVerseLevelForSection(expected));
        }
    }

    [Fact]
    public void Every_verse_and_reference_fits_its_card_and_a_holder_keeps_one_card_of_each_style()
    {
        BeginAt(level: 5, section: 1, place: 1);
        // One holder serves all sections, so cards left from earlier ones are still in it.
        var holder = new VerseContentStyle();
        for (int section = 0; section < ConfigMgr.Inst.GetVerseCount(); section++)
        {
            holder.SetVerseContent(section);
            var card = Assert.Single(holder, card => card.Active);
            // The four styles take turns: section 0 uses VerseContent1, section 3 uses
            // VerseContent4, and section 4 uses VerseContent1 again.
            Assert.Equal($"VerseContent{section % 4 + 1}", card.Name);
            Assert.All(card.OfType<Label>(), label => Assert.True(
                label.TextSize.X <= label.Width && label.TextSize.Y <= label.Height + 10, $"Section {section}: {label.Text}"));
        }
        // Four cards after all sections means that each style's card was reused, not built again.
        Assert.Equal(4, holder.Children.Count);
    }
}
