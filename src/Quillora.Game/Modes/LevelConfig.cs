using Quillora.Game.Board.Model;

namespace Quillora.Game.Modes;

/// <summary>What a main level and a daily level have in common.</summary>
public abstract class LevelConfig
{
    /// <summary>The wheel's letters, clockwise from the top.</summary>
    public string letter = "";

    /// <summary>The grid's height and width.</summary>
    public byte row, col;

    public List<Answer> answer = [];

    /// <summary>Words that the wheel spells and the grid does not hold.</summary>
    public List<string> extra = [];

    /// <summary>Every word that must be found to win, in file order.</summary>
    public virtual IEnumerable<Answer> GridWords() => answer;

    /// <summary>The grid's words, then the extra ones.</summary>
    public IEnumerable<string> AllWords() => GridWords().Select(placed => placed.word).Concat(extra);
}
