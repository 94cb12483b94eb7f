using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Tests.Game.Board;

/// <summary>
/// The base of tests of the board's rules, without its page. Whatever the level's index, the grid is this one,
/// where AT lies within CATS and SAT is a bonus word. CAT and ARTS are extra.
/// <code>
/// C A T S
/// A . A A
/// R . R T
/// </code>
/// </summary>
public abstract class FixtureLevelRun : ServiceRun
{
    protected static CrossDataMgr Data => CrossDataMgr.Inst;

    protected static IEnumerable<int> Found =>
        Data.GridData.GetGridCells().Values.Where(cell => cell.IsFind).Select(cell => cell.Key);

    protected static BoxData Cell(int key) => Data.GridData.GetGridCells()[key];

    /// <summary>Sets the level up as a new run would, from whatever the saved state holds.</summary>
    protected static void Start(int levelIndex = 1)
    {
        State.Cross.LevelIndex = levelIndex;
        LogicMgr.Create();
        CrossDataMgr.Create();
        ButterflyDataMgr.Create();
        BibleCollectDataMgr.Create();
        BibleCollectDataMgr.Inst.Init(levelIndex);
        BibleCollectDataMgr.Inst.CheckIsOpen();
        CommonHandler.DoSetCurrentScr(Scr.Cross);

        var level = (SingleCrossConfig)Data.Level!;
        (level.letter, level.col, level.row, level.extra) = ("CATSR", 4, 3, ["CAT", "ARTS"]);
        level.answer = [Word("CATS", 0, "H"), Word("CAR", 0, "V"), Word("TAR", 2, "V"), Word("AT", 1, "H")];
        level.bonus = [Word("SAT", 3, "V")];
        Data.StartGame();

        static Answer Word(string word, int col, string orientation) =>
            new() { word = word, col = col, orientation = orientation };
    }

    /// <returns>The verdict on the last of the words.</returns>
    protected static SelectBoxResult Swipe(string words)
    {
        foreach (string word in words.Split(' '))
        {
            foreach (char letter in word)
                Data.PanelData.DealSelectData(Data.PanelData.Letters.Single(tile => tile.Letter == letter));
            Data.DoSelectFinish();
        }
        return Data.PanelData.SelectBoxResult;
    }
}
