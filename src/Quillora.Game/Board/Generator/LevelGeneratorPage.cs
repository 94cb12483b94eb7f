/*
 * Works in three steps: typed letters are matched against a word list, the words picked from the
 * matches gather in _selectWord, and LayoutSearch arranges these into layouts to be listed, sorted
 * and drawn. Presses on list items come back as the messages SelectWord and ClickGrid. Both lists
 * and the preview draw their items from pools that Init creates, so it must run before anything is
 * shown. Sorting replaces the list of layouts but leaves their ids alone, and a press finds its
 * layout by id.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Generator;

/// <summary>
/// A developer's page for trying out levels: letters, the words they spell, and the layouts of some. It writes nothing.
/// </summary>
public sealed class LevelGeneratorPage : GamePage<LevelGeneratorUI>
{
    const float MaxBoxSize = 200;
    const int FewestLetters = 3, MostLetters = 8, ListNodes = 30;
    const string NoLayout = "当前单词选择下无法生成牌面";
    const string NoLayoutInEnglish = "No layout can be made from the selected words.";

    readonly List<string> _selectWord = [];
    readonly List<BoxItem> _boxItems = [];
    ItemCache<WordItem> _wordCache = null!;
    ItemCache<GridItem> _cacheGridItems = null!;
    ItemCache<BoxItem> _boxCache = null!;
    List<GridInfo> _allGirdInfos = [];
    /// <summary>
    /// Null until the first search for words. If no text could be loaded, the empty result is kept
    /// as well and loading is not tried again.
    /// </summary>
    string[]? _words;
    GridInfoType _infoType = GridInfoType.ID;
    bool _isOrder = true;

    protected override void Init()
    {
        CanClickBack = false;
        _wordCache = new(GameViewFactory.CreateWordItem, Ui.LoopView.Content, 50);
        _cacheGridItems = new(GameViewFactory.CreateGridItem, Ui.GridLoopViewVerLoop.Content, 20);
        _boxCache = new(GameViewFactory.CreateBoxItem, Ui.GridTrans, 20);
        (Ui.InputLetterInputField.MaxLength, Ui.InputLetterInputField.Allows) = (MostLetters, char.IsAsciiLetterUpper);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
    }

    protected override void AddEvent()
    {
        Wire(Ui.GenerateWordUIButton, OnClickGenerateWord);
        Wire(Ui.GenerateGridUIButton, GenerateAllGrid);
        foreach (var (button, key) in Ui.SortButtons)
            Wire(button, () => SortAllGridInfos(key));
        Listen(MessageCmd.SelectWord, OnSelectWordChange);
        Listen(MessageCmd.ClickGrid, OnClickGrid);
    }

    static string[] LoadWord() =>
        FileUtils.LoadText(Shipped.Locate(Settings.Current.Text("WordList")))
            ?.Split('\t', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Ties a list to its pool: an item is initialised after it is taken out and reset before it
    /// goes back. The show callback looks its data up by index each time, so that data must match
    /// the count given here.
    /// </summary>
    static void Fill<T>(LoopView list, ItemCache<T> pool, int count, Action<T, int> show) where T : RecyclableItem =>
        list.Initialize(
            count, index: 0,
            _ => new LoopViewItem(pool.Pop().Set(item => item.OnInit())),
            entry => pool.Push(((T)entry.Obj).Set(item => item.OnReset())),
            (index, entry) => show((T)entry.Obj, index),
            ListNodes);

    /// <summary>
    /// Each letter may be used only as often as it was typed: LEVEL needs two Ls and two Es, so
    /// LEVEXY does not give it. Case counts, and the input takes only capitals.
    /// </summary>
    IEnumerable<string> GetWord(string letters) => (_words ??= LoadWord())
        .Where(word => word.Length <= letters.Length
            && word.All(letter => word.AsSpan().Count(letter) <= letters.AsSpan().Count(letter)));

    void OnClickGenerateWord()
    {
        string letters = Ui.InputLetterInputField.Text;
        string[] words = letters.Length < FewestLetters ? [] : [.. GetWord(letters).OrderBy(word => word.Length)];
        // Too few letters or no match leaves the earlier words and selection as they are.
        if (words.Length == 0)
            return;
        // Must come before Fill, whose items read the selection to show whether they are picked.
        // Reading it at each showing also keeps a pick visible after scrolling away and back.
        _selectWord.Clear();
        Fill(Ui.LoopView, _wordCache, words.Length,
            (item, index) => item.UpdateItem(words[index], _selectWord.Contains(words[index])));
    }

    void OnSelectWordChange(string word, bool isOn)
    {
        if (!isOn)
            _selectWord.Remove(word);
        else if (!_selectWord.Contains(word))
            _selectWord.Add(word);
    }

    void GenerateAllGrid()
    {
        (_infoType, _isOrder) = (GridInfoType.ID, true);
        // The search numbers layouts as it finds them, so a new list is already in ascending ID
        // order, as the sort state set above says. With no word selected it returns one empty
        // layout, and no toast appears.
        _allGirdInfos = LayoutSearch.First(_selectWord);
        GenerateGridView();
        if (_allGirdInfos.Count == 0)
            PfxMgr.Inst.ShowToast(Font.Bold.CanShow(NoLayout) ? NoLayout : NoLayoutInEnglish);
    }

    /// <summary>
    /// Pressing the current key again reverses the order; another key starts ascending.
    /// </summary>
    void SortAllGridInfos(GridInfoType key)
    {
        (_infoType, _isOrder) = (key, key != _infoType || !_isOrder);
        // The switch binds tighter than the product, so the sign applies to the chosen value: sums
        // of 9 and 12 become -9 and -12, and 12 comes first. OrderBy is stable, so ties keep their
        // previous order. BeginWord sorts by length, not by alphabet.
        _allGirdInfos = [.. _allGirdInfos.OrderBy(layout => (_isOrder ? 1 : -1) * key switch
        {
            GridInfoType.WeighAndHeight => layout.Width + layout.Height,
            GridInfoType.CrossCount => layout.CrossCount,
            GridInfoType.BeginWord => layout.BeginWord.Length,
            _ => layout.Id,
        })];
        GenerateGridView();
    }

    void GenerateGridView() =>
        Fill(Ui.GridLoopViewVerLoop, _cacheGridItems, _allGirdInfos.Count,
            (item, index) => item.UpdateInfo(_allGirdInfos[index]));

    void OnClickGrid(int id)
    {
        if (_allGirdInfos.Find(layout => layout.Id == id) is not { } chosen)
            return;
        // The old cells go back to the pool first, so that GenerateBox can take them again.
        _boxItems.ForEach(_boxCache.Push);
        _boxItems.Clear();
        GenerateBox(chosen);
    }

    void GenerateBox(GridInfo layout)
    {
        // Counts an empty layout as one cell by one, which keeps 0 out of the division.
        var cells = Vector2.Max(new Vector2(layout.Width, layout.Height), Vector2.One);
        var room = Ui.GridTrans.Extent / cells;
        // In an area of 990 by 660, five columns and four rows allow 198 and 165, so cells are
        // 165; three by three would allow 220 and is held to 200.
        float size = Math.Min(MaxBoxSize, Math.Min(room.X, room.Y));
        foreach (var cell in layout.GridDic.Values)
        {
            // Centres the layout on the area: with five columns of 165, column 0 lies at -330 and
            // column 4 at 330.
            var place = (new Vector2(cell.X, cell.Y) - (cells - Vector2.One) / 2) * size;
            _boxItems.Add(_boxCache.Pop().Set(item => item.Init(cell, place.X, place.Y, size)));
        }
    }
}
