namespace Quillora.Game.Board.Model;

/// <summary>What touching a tile did to the swipe path.</summary>
public enum DealSelectType
{
    None,
    Add,
    Remove,
}
