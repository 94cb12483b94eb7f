/*
 * Holds the main level's state: StageData says which level it is, _configData supplies its
 * content, and the overrides fit the shared play rules to this mode. NewGame and RestoreGame let
 * the base set up the board and then place the activity items on it. Answers go through
 * CheckSelectResult, which follows a stricter rule in the first level. Create must run before Inst
 * is used.
 */
using Quillora.Game.Board;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main.Levels;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Main;

/// <summary>The main level in play.</summary>
public sealed partial class CrossDataMgr : PlayDateMgr
{
    readonly CrossConfigData _configData = new();

    public static CrossDataMgr Inst { get; private set; } = null!;

    public StageData StageData { get; } = new();

    public override RecordData RecordData { get; } = new();

    public override TopState TopState => TopState.Cross;

    /// <summary>The first level teaches the swipe: it takes its words only in order, and cannot be left.</summary>
    public bool IsTutorial => StageData.LevelIndex == 0;

    protected override BoardProgressData Saved => StoreRoot.Inst.Cross;

    /// <summary>
    /// Looked up at each read, so it moves on as soon as StageData does. Null means that no level
    /// is left, which is what IsAllLevelFinish tests.
    /// </summary>
    public override LevelConfig? Level => _configData.GetLevelConfig(StageData);

    protected override ComboShow.SourceEnum ComboSource => ComboShow.SourceEnum.SourceMgScr;

    public static void Create()
    {
        Inst = new CrossDataMgr();
        Inst.StageData.RefreshFinishBarState();
    }

    public void InitConfigData() => _configData.CheckAndLoadConfig(StageData.LevelIndex);

    public bool IsAllLevelFinish() => Level == null;

    public override List<string> GetAllAnswers() => _configData.GetAllAnswers();

    public List<BoxData> RandomEmptyBoxData(int count, List<BoxData>? list = null) => GridData.GetRandomEmptyBoxData(count, list);

    /// <summary>Reveals the cells of the level-streak bonus.</summary>
    public void SetFindClearanceBoxData(List<BoxData>? cells) => RevealEach(cells ?? []);

    protected override void NewGame(LevelConfig level)
    {
        // The counts are cleared and the flags decided first, because PlaceActivityItems reads
        // both. It comes after the base call because it picks its cells from the new grid.
        ClearButterflyActivity();
        ClearBibleCollect();
        CheckSetIsButterflyLevel();
        CheckSetIsBibleLevel();
        base.NewGame(level);
        PlaceActivityItems();
    }

    protected override void RestoreGame(LevelConfig level)
    {
        StageData.RefreshFinishBarState();
        base.RestoreGame(level);

        // A word that crossing answers completed is in none of the saved lists.
        foreach (var (word, cells) in GridData.GetWords())
        {
            if (!GridData.IsOpen(cells) && !GetFinishWord().Contains(word))
                FindWord(word, cells, isRestore: true);
        }
        // Comes after the found words are restored, since only cells not yet found may hold an
        // item.
        PlaceActivityItems();
    }

    protected override void BuildBoard(LevelConfig level)
    {
        base.BuildBoard(level);
        // Both flags last through a chapter: they are cleared at its level 0 and left alone at
        // later ones.
        if (StageData.VerseLevel != 0)
            return;
        StageData.UpdateShouldAddOne(false);
        StageData.UpdateShouldAddTwo(false);
    }

    protected override SelectBoxResult CheckSelectResult(string word, List<BoxData>? answers, ExtraData? extra) =>
        IsTutorial ? NewbieCheckSelectResult(word) : base.CheckSelectResult(word, answers, extra);

    /// <summary>
    /// Each cell is checked by itself, because it may also complete a word that crosses this
    /// answer.
    /// </summary>
    protected override void OnAnswerFound(List<BoxData> cells) => cells.ForEach(cell => CheckFindWord(cell, isRestore: false));

    protected override bool CanHoldChest(BoxData cell) => cell.IsEmptyOrBonus;

    /// <summary>
    /// The number of answers found is the index of the next word allowed. With 2 found, only the
    /// word at index 2 passes; any other, even one that is in the grid, counts as wrong. Past the
    /// last word the lookup gives null, which matches no swiped word.
    /// </summary>
    SelectBoxResult NewbieCheckSelectResult(string word)
    {
        if (word == GridData.GetWordStringOrder().ElementAtOrDefault(AnswerProgress.Count))
            return SelectBoxResult.Answer;
        RecordData.WrongCount++;
        return SelectBoxResult.Error;
    }
}
