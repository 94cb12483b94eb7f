/*
 * Puts the two activities' items on free cells of the grid and takes them off again.
 * PlaceActivityItems needs a finished board and draws as many cells as the level may still yield.
 * The cells drawn are kept in _randomBox and _bibleRandom, so that closing an activity clears its
 * own items without searching the grid.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Board.Model;

namespace Quillora.Game.Modes.Main;

// The weekly activities' chrysalises and Bibles. Their cells are not saved, only how many the level has yielded.
public sealed partial class CrossDataMgr
{
    List<BoxData> _randomBox = [], _bibleRandom = [];

    static ButterflyDataMgr Butterflies => ButterflyDataMgr.Inst;

    static BibleCollectDataMgr Garden => BibleCollectDataMgr.Inst;

    public void CloseButterflyActivity()
    {
        ClearButterflyActivity();
        TakeOff(_randomBox, cell => cell.InitChrysalis(false));
    }

    public void CloseBibleCollect()
    {
        ClearBibleCollect();
        TakeOff(_bibleRandom, cell => cell.InitBible(false));
    }

    static void ClearButterflyActivity() => (Butterflies.LevelChrysalisCount, Butterflies.IsActivityLevel) = (0, false);

    static void ClearBibleCollect() => (Garden.LevelBibleCount, Garden.IsActivityLevel) = (0, false);

    /// <summary>
    /// NewGame calls this and RestoreGame does not, so a restored level goes by the flag as it
    /// stands.
    /// </summary>
    static void CheckSetIsButterflyLevel() =>
        Butterflies.IsActivityLevel = Butterflies.IsOpen && !Butterflies.IsCollectAllChrysalis();

    static void CheckSetIsBibleLevel() => Garden.IsActivityLevel = Garden.IsOpen && !Garden.StageData.IsAllCollect();

    void PlaceActivityItems()
    {
        InitButterflyActivity();
        InitBibleCollectActivity();
    }

    void InitButterflyActivity()
    {
        if (!Butterflies.IsActivityLevel)
            ClearButterflyActivity();
        // A restored level gets only what it has not yet yielded: if the maximum were 3 and the
        // count 1, 2 cells would be drawn. A count of 0 gives an empty list.
        _randomBox = GetCrossPriorityRandomList(
            Butterflies.IsActivityLevel ? ButterflyHandler.GetLevelChrysalisMaxCount() - Butterflies.LevelChrysalisCount : 0);
        _randomBox.ForEach(cell => cell.InitChrysalis(true));
    }

    void InitBibleCollectActivity()
    {
        if (!Garden.IsActivityLevel)
            ClearBibleCollect();
        _bibleRandom = GetCrossPriorityRandomList(
            Garden.IsActivityLevel ? BibleCollectHandler.GetLevelBibleMaxCount() - Garden.LevelBibleCount : 0);
        _bibleRandom.ForEach(cell => cell.InitBible(true));
    }

    // Free crossings at random, and if they are too few, the first other free cells.
    List<BoxData> GetCrossPriorityRandomList(int needItemCount)
    {
        if (needItemCount <= 0)
            return [];
        var crossings = GridData.GetCrossBoxData().Where(IsFree).ToList();
        while (crossings.Count > needItemCount)
            crossings.RemoveAt(Dice.Rules.Range(0, crossings.Count));
        // If 3 are needed and 5 crossings are free, the loop has already cut them to 3. If only 2
        // are free, Union adds other free cells without repeating those 2, and Take stops at 3. A
        // nearly full grid may give fewer.
        return [.. crossings.Union(GridData.GetGridCells().Values.Where(IsFree)).Take(needItemCount)];

        static bool IsFree(BoxData cell) => cell is { IsFind: false, IsEmpty: true };
    }

    void TakeOff(List<BoxData> cells, Action<BoxData> removeItem)
    {
        // An empty list asks for no refresh. Since the list is cleared below, closing the same
        // activity twice is harmless.
        if (cells.Count > 0)
            UpdateNeedRefreshView(true);
        cells.ForEach(removeItem);
        cells.Clear();
    }
}
