using System.Text;

namespace Quillora.Game.Board.Model;

/// <summary>The wheel's tiles and the path being swiped through them.</summary>
public sealed class PanelData
{
    public List<LetterData> Letters { get; } = [];

    /// <summary>The path's word, as of the last <see cref="GetSelectString"/>.</summary>
    public StringBuilder SelectLetters { get; } = new(PlayDefine.LetterDefaultCapacity);

    /// <summary>The path, first tile first.</summary>
    public List<LetterData> SelectLetterDataList { get; } = new(PlayDefine.LetterDefaultCapacity);

    /// <summary>The verdict on the last finished swipe.</summary>
    public SelectBoxResult SelectBoxResult { get; set; }

    public void SetLetters(string word)
    {
        Cleanup();
        foreach (char letter in word)
        {
            var tile = StackFactory<LetterData>.Create();
            tile.Letter = letter;
            Letters.Add(tile);
        }
    }

    public void Cleanup()
    {
        Letters.ForEach(StackFactory<LetterData>.Recycle);
        Letters.Clear();
        ClearSelect();
    }

    /// <summary>A new tile lengthens the path and the second-to-last one shortens it. Any other does nothing.</summary>
    public DealSelectResult DealSelectData(LetterData selectData)
    {
        var path = SelectLetterDataList;
        if (path is [.., var previous, var last] && previous == selectData)
        {
            path.RemoveAt(path.Count - 1);
            return new(DealSelectType.Remove, last);
        }
        if (path.Contains(selectData))
            return new(DealSelectType.None, null);
        path.Add(selectData);
        return new(DealSelectType.Add, selectData);
    }

    public string GetSelectString()
    {
        SelectLetters.Clear();
        foreach (var tile in SelectLetterDataList)
            SelectLetters.Append(tile.Letter);
        return SelectLetters.ToString();
    }

    public void ClearSelect()
    {
        SelectLetterDataList.Clear();
        SelectLetters.Clear();
    }
}
