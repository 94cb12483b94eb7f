namespace Quillora.Game.Board.Generator;

/// <summary>What the layouts can be sorted by.</summary>
public enum GridInfoType
{
    ID = 1,
    WeighAndHeight = 2,
    CrossCount = 4,
    BeginWord = 8,
}
