namespace Quillora.Game.Board.Model;

/// <summary>A word that the wheel spells and the grid does not hold.</summary>
public sealed class ExtraData : IStackObject
{
    public string Word { get; set; } = "";

    public bool IsFind { get; private set; }

    public void Init(string word) => (Word, IsFind) = (word, false);

    public void SetFind(bool find) => IsFind = find;

    public void Cleanup() => Init("");
}
