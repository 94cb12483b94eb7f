namespace Quillora.Game.Modes.Main;

/// <summary>Where the player is in the sequence of main levels.</summary>
public sealed class StageData
{
    public int LevelIndex => StoreRoot.Inst.Cross.LevelIndex;

    public string GetVerseString() => $"{StoreRoot.Inst.Cross.VerseSection + 1}_{StoreRoot.Inst.Cross.VerseLevel + 1}";

    public string GetLastVerseString() => $"{StoreRoot.Inst.Cross.VerseSection + 1}_{Math.Max(StoreRoot.Inst.Cross.VerseLevel, 1)}";

    public int GetLevelDiffType(bool isLast) => 0;

    public int VerseSection => StoreRoot.Inst.Cross.VerseSection;
}
