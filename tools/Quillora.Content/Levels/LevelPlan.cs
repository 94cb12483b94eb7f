namespace Quillora.Content.Levels;

/// <summary>What the generator is asked to make of one level.</summary>
/// <param name="Words">Grid words, a bonus word included.</param>
sealed record LevelPlan(int Letters, int Words)
{
    public Difficulty Difficulty { get; init; }
    public bool HasBonus { get; init; }
    public bool IsBiblical { get; init; }

    /// <summary>The longest word, where it is chosen by hand.</summary>
    public string? Headword { get; init; }

    /// <summary>Words heard less often than this stay out of the grid.</summary>
    public int LeastHeard { get; init; }
}
