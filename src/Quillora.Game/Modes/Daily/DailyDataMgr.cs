using Quillora.Game.Board;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Daily.Levels;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Daily;

/// <summary>Today's puzzle. Unlike a main level it starts with one cell revealed, and has a butterfly to catch.</summary>
public sealed partial class DailyDataMgr : PlayDateMgr
{
    const float ButterflyWait = 3;

    DailyConfigData? _configData;

    public static DailyDataMgr Inst { get; private set; } = null!;

    public StageData StageData { get; } = new();

    public override RecordData RecordData { get; } = new();

    public override TopState TopState => TopState.Daily;

    protected override BoardProgressData Saved => StoreRoot.Inst.Daily;

    public override LevelConfig? Level => _configData?.GetLevelConfig(StageData.Day);

    protected override ComboShow.SourceEnum ComboSource => ComboShow.SourceEnum.SourceDcScr;

    public static void Create() => Inst = new DailyDataMgr();

    public void InitConfigData() => _configData = new DailyConfigData();

    public override List<string> GetAllAnswers() => _configData?.GetAllAnswers() ?? [];

    /// <summary>Also forgets progress that belongs to another puzzle.</summary>
    public override bool CheckRestore()
    {
        if (!CheckSameConfig())
            ClearStore();
        return base.CheckRestore();
    }

    protected override void NewGame(LevelConfig level)
    {
        base.NewGame(level);
        Reveal(GridData.GetWordOrder()[^1][0]);
        GenerateButterFlyBoxData();
    }

    protected override void RestoreGame(LevelConfig level)
    {
        base.RestoreGame(level);
        if (GridData.GetGridCells().TryGetValue(StageData.ButterflyKey, out var cell))
            StageData.UpdateButterFlyBoxData(cell);
    }

    // Here a swipe does not complete the words that it crosses.
    protected override void OnAnswerFound(List<BoxData> cells) => CheckButterfly(cells);

    protected override void OnCellsRevealed(List<BoxData> cells) => CheckButterfly(cells);

    protected override bool CanHoldChest(BoxData cell) => cell != StageData.ButterflyBoxData;

    void CheckButterfly(List<BoxData> found)
    {
        if (!found.Exists(cell => cell == StageData.ButterflyBoxData))
            return;
        StageData.FindButterfly(GridData.GetWords().Count);
        GenerateButterFlyBoxData();
    }

    // It settles on a word that the player has a start on, and stays where it is when there is none.
    void GenerateButterFlyBoxData()
    {
        BoxData? chosen = null;
        foreach (var cells in WordsBackwards)
        {
            var free = cells.FindAll(cell => !cell.IsFind && cell != ChestBoxData);
            if (free.Count == 0 || free.Count == cells.Count)
                continue;
            StageData.UpdateButterFlyBoxData(chosen = free[Dice.Rules.Range(0, free.Count)]);
            break;
        }
        if (!IsGameEnd)
            Messager.Dispatch(MessageCmd.GenerateButterFly, chosen, ButterflyWait);
    }
}
