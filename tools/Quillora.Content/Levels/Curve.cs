namespace Quillora.Content.Levels;

/// <summary>How the levels grow: a slow climb, and within every ten a rest, a rise and a peak.</summary>
static class Curve
{
    public const int MainLevels = 2000, DailyLevels = 366;
    public const int MostWords = 16, FewestDailyWords = 8, FirstBonusLevel = 15;

    static readonly (string Headword, int Words)[] Opening =
    [
        ("GOD", 2), ("CAT", 2), ("TEN", 2), ("NOW", 3), ("EAT", 3),
        ("HOPE", 2), ("STAR", 4), ("WORD", 3), ("LAMP", 4), ("WISE", 2),
    ];

    // Each stage runs up to the next one's first level, and its word count climbs from one figure to the other.
    static readonly (int First, int Letters, float FromWords, float ToWords, int LeastHeard)[] Stages =
    [
        (5, 4, 3.5f, 5, 250), (20, 5, 5, 7.5f, 150), (100, 6, 8, 10, 40), (500, 7, 10, 12.5f, 15), (MainLevels, 0, 0, 0, 0),
    ];

    static readonly int[] Rhythm = [-2, -1, 0, 0, 1, -1, 0, 0, 1, 0];

    public static LevelPlan MainLevel(int index)
    {
        if (index < Opening.Length)
            return new LevelPlan(Opening[index].Headword.Length, Opening[index].Words) { Headword = Opening[index].Headword };

        int at = Array.FindLastIndex(Stages, stage => stage.First <= index);
        var (first, letters, from, to, leastHeard) = Stages[at];
        int swing = Rhythm[index % Rhythm.Length], number = index + 1;
        var difficulty = number % 10 != 0 || number < 30 ? Difficulty.Normal
            : number % 30 == 0 && number >= 60 ? Difficulty.SuperHard : Difficulty.Hard;

        float words = from + (to - from) * (index - first) / (Stages[at + 1].First - first)
            + (letters == 4 ? swing / 2 : swing)
            + difficulty switch { Difficulty.Hard => 3, Difficulty.SuperHard => 5, _ => 0 };
        return new LevelPlan(letters == 7 && swing < 0 ? 6 : letters, Math.Clamp((int)MathF.Round(words), 3, MostWords))
        {
            Difficulty = difficulty,
            HasBonus = index >= FirstBonusLevel && index % 3 == 0,
            IsBiblical = index % 10 == 2,
            LeastHeard = leastHeard,
        };
    }

    /// <summary>Newcomers and old hands share the daily puzzle, so it keeps to the middle of the range all year.</summary>
    public static LevelPlan DailyLevel(int day)
    {
        int words = FewestDailyWords + ((int[])[0, 2, 1, 4, 2, 3, 5])[day % 7];
        return new LevelPlan(words < 11 ? 6 : 7, words) { IsBiblical = day % 10 == 0, LeastHeard = 60 };
    }
}
