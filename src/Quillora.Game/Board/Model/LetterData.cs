namespace Quillora.Game.Board.Model;

/// <summary>A tile of the wheel. Two with the same letter are still two tiles.</summary>
public sealed class LetterData : IStackObject
{
    public char Letter { get; set; }

    public void Cleanup() { }
}
