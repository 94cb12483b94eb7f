/*
 * Turns plans into finished levels, drawing on a shrinking stock of wheels. Make takes the wheels
 * from WheelsFor in order of preference, and the first that LayOut can fill becomes a level in
 * Record. The stock, the count of levels made, the words' last uses and the dice carry over from
 * call to call, so the order of calls shapes every later level. Mend runs the same path again for
 * levels that must be replaced.
 */
using Quillora.Content.Words;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Levels;

/// <summary>Makes a sequence of levels, using no wheel twice and keeping the same word from coming round too soon.</summary>
sealed class LevelMaker(IEnumerable<Wheel> wheels, Dice dice)
{
    const int WheelsCompared = 24, LayoutsTried = 60, LevelsRemembered = 40;

    readonly List<Wheel> _unused = [.. wheels];
    /// <summary>
    /// Holds the number of the latest level whose grid had the word, from which Staleness is worked
    /// out.
    /// </summary>
    readonly Dictionary<string, int> _lastUsed = [];
    int _made;

    /// <summary>Wheels to pass over when others will do.</summary>
    public HashSet<string> Familiar { get; init; } = [];

    public SingleCrossConfig Make(LevelPlan plan)
    {
        // A wheel that cannot be laid out for this plan stays in stock, since a later plan may
        // suit it.
        foreach (var wheel in WheelsFor(plan))
        {
            if (LayOut(wheel, plan) is not { } grid)
                continue;
            _unused.Remove(wheel);
            return Record(wheel, grid, plan);
        }
        throw new ContentException($"No wheel is left for level {_made + 1}: {plan}.");
    }

    /// <summary>Replaces a level that holds a withdrawn word. Call it only after the whole sequence is made.</summary>
    public SingleCrossConfig Mend(SingleCrossConfig level, LevelPlan plan)
    {
        // Make numbers a replacement from _made, which has run past the sequence by now, so the
        // old number is kept and put back. A call in mid-sequence would use up a number, a wheel
        // and dice rolls, and so change the levels after it.
        int id = level.levelID;
        // The replacement is tested as well, until one is free of withdrawn words or Make throws
        // for want of a wheel.
        while (level.GridWords().Any(answer => Lexicon.IsWithdrawn(answer.word)))
            level = Make(plan);
        level.levelID = id;
        return level;
    }

    IEnumerable<Wheel> WheelsFor(LevelPlan plan)
    {
        if (plan.Headword != null)
            return _unused.FindAll(wheel => wheel.Letters == Lexicon.LetterSet(plan.Headword));

        // A biblical headword may be rarer than the plan allows, but the wheel must still supply
        // enough words that are not.
        var fitting = _unused.FindAll(wheel => wheel.Letters.Length == plan.Letters && Supply(wheel, plan) >= plan.Words
            && (wheel.Headword.IsBiblical || wheel.Headword.TimesHeard >= plan.LeastHeard));
        dice.Shuffle(fitting);
        // False sorts before true, so wheels of the wanted kind come first, and the stable sort
        // keeps the shuffle within each kind. Appeal then ranks only 24 wheels at a time, so the
        // choice is the best of a random few and the finest wheels are not all spent on the first
        // levels.
        return fitting.OrderBy(wheel => wheel.Headword.IsBiblical != plan.IsBiblical)
            .GroupBy(wheel => wheel.Headword.IsBiblical)
            .SelectMany(kind => kind.Chunk(WheelsCompared))
            .SelectMany(few => few.OrderByDescending(wheel => Appeal(wheel, plan)));
    }

    // A wheel with far more words than the grid needs is better kept for a bigger level, and makes a small one guesswork.
    float Appeal(Wheel wheel, LevelPlan plan) =>
        2 * wheel.Headword.Familiarity - (wheel.Headword.IsPlural ? 1.2f : wheel.Headword.IsInflected ? 0.6f : 0)
        - Math.Abs((float)Supply(wheel, plan) / plan.Words - 1.5f) - (Familiar.Contains(wheel.Letters) ? 1.5f : 0)
        - 6 * wheel.GridWords.Average(Staleness)
        + (plan.Difficulty == Difficulty.Normal ? 0 : 5 * TypicalLength(wheel));

    /// <summary>
    /// Average throws on an empty sequence, but WheelsFor has already required enough words that
    /// are not plurals.
    /// </summary>
    static float TypicalLength(Wheel wheel) =>
        (float)wheel.GridWords.Where(word => !word.IsPlural).Average(word => word.Text.Length);

    static int Supply(Wheel wheel, LevelPlan plan) =>
        wheel.GridWords.Count(word => word.TimesHeard >= plan.LeastHeard && !word.IsPlural);

    /// <summary>From 1 for a word of the last grid down to 0 for one not seen lately.</summary>
    float Staleness(Word word) =>
        _lastUsed.TryGetValue(word.Text, out int level) ? Math.Max(0, 1 - (float)(_made - level) / LevelsRemembered) : 0;

    /// <summary>
    /// Harder plans favour length over familiarity: three more letters add 3.9 points there, but
    /// 2.1 in a normal level.
    /// </summary>
    float Appeal(Word word, LevelPlan plan) =>
        (plan.Difficulty == Difficulty.Normal
            ? 4 * word.Familiarity + 0.7f * word.Text.Length
            : word.Familiarity + 1.3f * word.Text.Length)
        + (word.IsBiblical ? 1 : 0) - (word.IsPlural ? 1.8f : 0) - 3 * Staleness(word);

    /// <summary>
    /// Gives the best of 60 random layouts, or null if none reaches the planned number of words.
    /// </summary>
    Crossword? LayOut(Wheel wheel, LevelPlan plan)
    {
        string headword = plan.Headword ?? wheel.Headword.Text;
        var appeals = wheel.GridWords.Where(word => word.Text != headword && word.TimesHeard >= plan.LeastHeard)
            .Select(word => (word.Text, Appeal: Appeal(word, plan))).ToList();

        (Crossword? Grid, float Score) best = (null, float.MinValue);
        for (int attempt = 0; attempt < LayoutsTried; attempt++)
        {
            // The headword runs down in every third attempt and across in the others.
            var grid = new Crossword(headword, across: attempt % 3 != 2);
            // The random addition lets a slightly less appealing word go first, so that the
            // attempts differ.
            var waiting = appeals.OrderByDescending(word => word.Appeal + dice.Range(0, 2.5f)).ToList();
            float score = 0;
            // FindIndex lays the word as it tests it and stops at the first success. The search
            // then starts again from the top, because a word that found no place before may cross
            // the new one.
            while (grid.Count < plan.Words && waiting.FindIndex(word => TryAdd(grid, word.Text)) is >= 0 and var added)
            {
                score += waiting[added].Appeal;
                waiting.RemoveAt(added);
            }
            score += 1.5f * grid.Crossings - 2 * grid.Sprawl;
            if (grid.Count == plan.Words && score > best.Score)
                best = (grid, score);
        }
        return best.Grid;
    }

    /// <summary>
    /// Refuses a word beside its own form with an S. The grid's TryAdd comes last because it
    /// changes the grid.
    /// </summary>
    bool TryAdd(Crossword grid, string word) =>
        !grid.Holds(word + "S") && !(word.EndsWith('S') && grid.Holds(word[..^1])) && grid.TryAdd(word, dice);

    SingleCrossConfig Record(Wheel wheel, Crossword grid, LevelPlan plan)
    {
        // Help starts from the last word, so the hardest come last.
        var answers = grid.Answers()
            .OrderBy(answer => answer.word.Length).ThenByDescending(answer => Lexicon.Find(answer.word)!.TimesHeard).ToList();
        // The bonus is the last answer in this order other than the wheel's headword, and the list
        // stays empty if the plan has no bonus.
        var bonus = answers.Where(answer => plan.HasBonus && answer.word != wheel.Headword.Text).TakeLast(1).ToList();
        // Counted before it is stored, so a word of the newest level has a Staleness of 1, ten
        // levels later 0.75, and after 40 none.
        _made++;
        answers.ForEach(answer => _lastUsed[answer.word] = _made);
        return new SingleCrossConfig
        {
            levelID = _made,
            letter = wheel.Arrange(dice),
            col = (byte)grid.Columns,
            row = (byte)grid.Rows,
            answer = [.. answers.Except(bonus)],
            bonus = bonus,
            extra = [.. wheel.Spelled.Select(word => word.Text).Where(word => !grid.Holds(word))],
        };
    }
}
