namespace Quillora.Game.Board.Model;

/// <summary>The props, and the coins that pay for them.</summary>
public enum PropsType
{
    None,
    Hint,
    Shuffle,
    Dart,
    Firework,
    Coin,
}
