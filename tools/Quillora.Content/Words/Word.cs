namespace Quillora.Content.Words;

/// <param name="TimesHeard">How often it occurs in a large sample of speech.</param>
/// <param name="FitsGrid">An everyday word that a player may be asked to find; any other can only be an extra word.</param>
/// <param name="IsInflected">A grid word that is a plural or a verb form.</param>
sealed record Word(string Text, int TimesHeard, bool FitsGrid, bool IsBiblical, bool IsInflected)
{
    /// <summary>From 0 for a word never heard to 1 for one heard every day.</summary>
    public float Familiarity { get; } = Math.Min(1, BitOperations.Log2((uint)TimesHeard + 1) / 12f);

    public bool IsPlural => IsInflected && Text.EndsWith('S');
}
