using Quillora.Game.Board.Model;

namespace Quillora.Game.Modes.Main.Levels;

/// <summary>One main level.</summary>
public sealed class SingleCrossConfig : LevelConfig
{
    /// <summary>The level's number, counted from 1. Lookups go by position and never read it.</summary>
    public int levelID;

    /// <summary>Grid words whose cells pay a coin each. They must be found like the answers.</summary>
    public List<Answer> bonus = [];

    public override IEnumerable<Answer> GridWords() => answer.Concat(bonus);
}
