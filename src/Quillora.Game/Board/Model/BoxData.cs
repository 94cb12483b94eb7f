using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Model;

/// <summary>A cell of the grid, shared by every word that passes through it.</summary>
public sealed class BoxData : IStackObject
{
    /// <summary>The column.</summary>
    public int PosX { get; private set; }

    /// <summary>The row, from the top.</summary>
    public int PosY { get; private set; }

    public char Letter { get; private set; }

    public bool IsFind { get; private set; }

    /// <summary>The word last completed through it; empty while none is.</summary>
    public string FindWord { get; private set; } = "";

    /// <summary>Its turn when the grid enters.</summary>
    public int AnimInIndex { get; private set; }

    /// <summary>Its turn when the grid leaves.</summary>
    public int AnimOutIndex { get; private set; }

    /// <summary>The words through it beyond the first.</summary>
    public int OverlapCount { get; private set; }

    public CollectItemType ItemType { get; private set; }

    /// <summary>How the saved state names it.</summary>
    public int Key => KeyOf(PosX, PosY);

    public bool IsEmpty => ItemType == CollectItemType.None;
    public bool IsEmptyOrBonus => IsEmpty || IsBonus;
    public bool IsBonus => ItemType == CollectItemType.Bonus;
    public bool IsChrysalis => ItemType == CollectItemType.Chrysalis;
    public bool IsBible => ItemType == CollectItemType.Bible;

    public static int KeyOf(int column, int row) => column * 100 + row;

    public void Init(int x, int y, char letter, bool isBonus, int animInIndex, int animOutIndex)
    {
        (PosX, PosY, Letter, AnimInIndex, AnimOutIndex) = (x, y, letter, animInIndex, animOutIndex);
        (OverlapCount, FindWord, IsFind) = (0, "", false);
        Carry(CollectItemType.Bonus, isBonus);
    }

    public void UpdateLetter(char letter) => Letter = letter;

    public void InitOverlap() => OverlapCount++;

    public void InitBonus() => ItemType = CollectItemType.Bonus;

    public void InitChrysalis(bool carries) => Carry(CollectItemType.Chrysalis, carries);

    public void InitBible(bool carries) => Carry(CollectItemType.Bible, carries);

    /// <summary>Every reveal goes through here. The first in play collects its item; a restore never does.</summary>
    public void SetFind(bool find, string word, bool isRestore)
    {
        if (!isRestore && !IsFind)
            Collect();
        (IsFind, FindWord) = (find, word);
        ActiveBoard.Mgr?.DoCheckChestFind(this);
    }

    public void Cleanup() => Init(0, 0, 'A', isBonus: false, animInIndex: -1, animOutIndex: 0);

    void Carry(CollectItemType item, bool carries) => ItemType = carries ? item : CollectItemType.None;

    void Collect()
    {
        if (IsBible)
            BibleCollectHandler.CollectBible();
        else if (IsChrysalis)
            ButterflyHandler.CollectChrysalis();

        // Credited with the word, so that closing the game during the coin's flight loses nothing.
        else if (IsBonus)
            PropsHandler.DoAddCoin(1, isView: false);
    }
}
