/*
 * Adds the position in the main levels to the board progress shared with the daily puzzle, and
 * Reset clears the shared part through the base before its own.
 */
namespace Quillora.Game.Store;

/// <summary>Progress through the main levels, and within the current one.</summary>
public sealed class CrossData : BoardProgressData
{
    public int LevelIndex;
    public int VerseSection;
    public int VerseLevel;
    public int ExtraCollectCount;
    public bool ShouldAddOne;
    public bool ShouldAddTwo;

    /// <summary>
    /// A saved record without this key then reads as not known, rather than as zero answers.
    /// </summary>
    public CrossData() => AnswerCount = -1;

    /// <summary>Spares <see cref="BoardProgressData.PurchaseFrequency"/>.</summary>
    public override void Reset()
    {
        base.Reset();
        LevelIndex = 0;
        VerseSection = 0;
        VerseLevel = 0;
        ComboIndex = -1;
        LevelWord = "";
        AnswerProgress.Clear();
        ExtraProgress.Clear();
        PropsFindWord.Clear();
        ExtraCollectCount = 0;
        ShouldAddOne = false;
        ShouldAddTwo = false;
    }
}
