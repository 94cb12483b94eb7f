/*
 * Runs the content checks twice: on the built content, which must have no faults, and on a copy in
 * memory that is damaged on purpose, where each kind of damage must be reported. The levels in
 * `main` are counted from 0 and those in most messages from 1, so main[2] is level 3.
 */
using Quillora.Content.Checks;
using Quillora.Game.Board.Model;

namespace Quillora.Tests.Content;

public sealed class ContentCheckTests : TestRun
{
    [Fact]
    public void The_built_content_keeps_every_rule()
    {
        var faults = ContentChecks.Faults(new BuiltContent());
        // Shows up to 40 faults when it fails, not just their number.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    [Fact]
    public void Each_broken_rule_is_reported_with_its_level()
    {
        var content = new BuiltContent();
        var main = content.Main;
        (string Fault, Action Break)[] damage =
        [
            ("level 1: the tutorial", () => main[0].extra.Add("GOO")),
            ("level 2: the wheel's order spells CAT", () => main[1].letter = "CAT"),
            ("level 3: the words do not span", () => main[2].col++),
            ("level 5: it has the letters of level 4", () => main[3].letter = main[4].letter),
            ("level 5: ETA would be refused", () => main[4].extra.Clear()),
            ("level 6: OPE is not both a listed word and a whole run", () => Regrid(5, 1, 4, (0, 0, "HOPE"), (0, 1, "OPE"))),
            ("level 7: the grid holds both RAT and RATS", () => Regrid(6, 3, 4, (0, 0, "RATS"), (2, 0, "RAT"))),
            ("level 7: RAT is not connected", () => { }),
            ("level 8: the letters", () => Regrid(7, 1, 4, (0, 0, "WORD"), (0, 0, "ROW"))),
            ("level 9: AMP is not an everyday word", () => Regrid(8, 1, 4, (0, 0, "LAMP"), (0, 1, "AMP"))),
            ("level 10: the extra word DAMN is blocked", () => main[9].extra.Add("DAMN")),
            ("level 10: the wheel cannot spell DAMN", () => { }),
            ("level 1: GOD needs one to 4 short senses", () => content.Definitions.Remove("god")),
            ("level 1: the definition of DOG says 'damn'", () => content.Definitions["dog"] = ["A damn cur."]),
            ("levelinfo 59: level 60 is not as hard", () => main[59].answer.RemoveRange(0, main[59].answer.Count - 2)),
            ("day 1: there is no dailystar row", () => content.Daily[0].answer.RemoveAt(0)),
        ];
        // All the damage is done before the one check. An entry with an empty action expects a
        // further fault from its neighbour's damage: RAT in level 7 is both inside RATS and cut
        // off from it by an empty row.
        Array.ForEach(damage, entry => entry.Break());

        var faults = ContentChecks.Faults(content);
        // Only the start of a message has to match, and faults beyond the listed ones do no harm.
        Assert.All(damage, entry => Assert.Contains(faults, fault => fault.StartsWith(entry.Fault)));

        // Replaces a level's grid and answers but leaves its letters and extra words. In level 6,
        // OPE starts at column 1 of a single row of 4, inside HOPE, and so is no whole run.
        void Regrid(int index, byte rows, byte cols, params (int Row, int Col, string Word)[] across)
        {
            (main[index].row, main[index].col) = (rows, cols);
            main[index].answer = [.. across.Select(word => new Answer { row = word.Row, col = word.Col, word = word.Word })];
        }
    }
}
