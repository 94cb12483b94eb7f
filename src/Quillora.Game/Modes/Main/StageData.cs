using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Modes.Main;

/// <summary>Where the player is in the sequence of main levels. Everything counts from 0, and labels from 1.</summary>
public sealed class StageData
{
    const float UnknownMedianTime = 50_000;

    /// <summary>The next level to play, counted across all sections.</summary>
    public int LevelIndex => Saved.LevelIndex;

    public int VerseSection => Saved.VerseSection;

    /// <summary>The level's position within its section.</summary>
    public int VerseLevel => Saved.VerseLevel;

    /// <summary>The section's first reward quiz is behind the player, and counts on the finish page's bar.</summary>
    public bool ShouldAddOne => Saved.ShouldAddOne;

    /// <summary>So is its second.</summary>
    public bool ShouldAddTwo => Saved.ShouldAddTwo;

    static CrossData Saved => StoreRoot.Inst.Cross;

    public void UpdateShouldAddOne(bool add) => Saved.ShouldAddOne = add;

    public void UpdateShouldAddTwo(bool add) => Saved.ShouldAddTwo = add;

    public void MoveNextLevel()
    {
        Saved.LevelIndex++;
        if (++Saved.VerseLevel >= GetVerseLevelCount())
            (Saved.VerseSection, Saved.VerseLevel) = (VerseSection + 1, 0);
    }

    public int GetVerseLevelCount() => ConfigMgr.Inst.GetVerseLevelCountForSection(VerseSection);

    /// <summary>The position of the level just finished.</summary>
    public int GetLastLevelVerseLevel() =>
        VerseLevel > 0 ? VerseLevel - 1
        : VerseSection > 0 ? ConfigMgr.Inst.GetVerseLevelCountForSection(VerseSection - 1) - 1
        : 0;

    /// <summary>The section of the level just finished.</summary>
    public int GetLastLevelVerseSection() => VerseLevel > 0 ? VerseSection : Math.Max(VerseSection - 1, 0);

    public string GetVerseString() => Label(VerseSection, VerseLevel);

    public string GetLastVerseString() => Label(GetLastLevelVerseSection(), GetLastLevelVerseLevel());

    /// <summary>The seconds that a typical player takes over the current level.</summary>
    public float GetMedianTime() => ConfLevelInfo.Get(LevelIndex)?.AndroidMedianTime ?? UnknownMedianTime;

    /// <returns>1 for a hard level, 2 for a super hard one, else 0.</returns>
    public int GetLevelDiffType(bool isLast) => ConfLevelInfo.Get(isLast ? LevelIndex - 1 : LevelIndex)?.Android switch
    {
        "HARD" => 1,
        "SUPERHARD" => 2,
        _ => 0,
    };

    /// <summary>Works out from the position which reward quizzes have passed. A section of four levels has only one.</summary>
    public void RefreshFinishBarState()
    {
        if (!AbTestMgr.Inst.IsQuizReward)
            return;
        UpdateShouldAddOne(VerseLevel > 1);
        UpdateShouldAddTwo(VerseLevel > 4 && GetVerseLevelCount() != 4);
    }

    static string Label(int section, int level) => $"{section + 1}_{level + 1}";
}
