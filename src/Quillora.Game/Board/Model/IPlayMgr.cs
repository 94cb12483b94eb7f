namespace Quillora.Game.Board.Model;

/// <summary>What the wheel asks of a game mode during a swipe.</summary>
public interface IPlayMgr
{
    /// <summary>The finger has lifted.</summary>
    void DoSelectFinish();

    /// <summary>The finger is over this tile.</summary>
    void DoDealSelectData(LetterData letterData);
}
