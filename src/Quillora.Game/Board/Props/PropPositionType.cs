namespace Quillora.Game.Board.Props;

/// <summary>The side of the screen that a button enters from.</summary>
public enum PropPositionType
{
    None,
    Left,
    Right,
}
