namespace Quillora.Game.Board.Model;

/// <summary>What a cell gives when it is first revealed.</summary>
public enum CollectItemType
{
    None,
    Chrysalis,
    Bible,
    Bonus,
}
