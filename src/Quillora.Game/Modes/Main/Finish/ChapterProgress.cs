namespace Quillora.Game.Modes.Main.Finish;

/// <summary>A place on the chapter bar.</summary>
public readonly record struct ChapterProgress(int Steps, int Length)
{
    public float Fill => (float)Steps / Length;

    public bool IsClosed => Steps >= Length;

    /// <summary>Before the level just won.</summary>
    /// <param name="withQuizzes">Whether the chapter's reward quizzes count as steps.</param>
    public static ChapterProgress Before(StageData stage, bool withQuizzes) => Of(
        stage, stage.GetLastLevelVerseLevel(),
        ConfigMgr.Inst.GetVerseLevelCountForSection(stage.GetLastLevelVerseSection()), withQuizzes);

    /// <summary>After the level just won. A chapter that it closed stays on the bar, full.</summary>
    public static ChapterProgress After(StageData stage, bool withQuizzes)
    {
        if (stage.VerseLevel != 0)
            return Of(stage, stage.VerseLevel, stage.GetVerseLevelCount(), withQuizzes);
        int length = Before(stage, withQuizzes).Length;
        return new ChapterProgress(length, length);
    }

    public override string ToString() => $"{Steps}/{Length}";

    // A chapter of four levels has one reward quiz, and a longer one two.
    static ChapterProgress Of(StageData stage, int won, int levels, bool withQuizzes) => withQuizzes
        ? new(won + (stage.ShouldAddTwo ? 2 : stage.ShouldAddOne ? 1 : 0), levels + (levels == 4 ? 1 : 2))
        : new(won, levels);
}
