/*
 * Switches between a spinner, a connection message and a carousel of word pages.
 * ResetDictionaryContent brings up the spinner, and then either RequestFail or
 * UpdateDictionaryContent replaces it. The carousel borrows its pages from an item cache through
 * the callbacks given to Initialize, and gives them back the same way. Its events drive the rest:
 * CurIndexUpdated sets the page number and arrows, and IndexChanged refreshes the page being
 * turned to.
 */
namespace Quillora.Game.Board.Dictionary;

/// <summary>The inside of the dictionary: waiting, without a connection, or showing a page for each word.</summary>
public sealed class DictionaryContent : Node
{
    /// <summary>
    /// The page in view and a neighbour on either side. The cache and the carousel are given the
    /// same number.
    /// </summary>
    const int ItemNum = 3;
    const float FooterY = -450, SpinSpeed = 300;

    readonly DictionaryLoopView _loopView;
    readonly UIButton _buttonLeft, _buttonRight;
    readonly Label _textPageNo, _textLoading;
    readonly Picture _imageLoading;
    readonly ItemCache<DictionaryItem> _itemCache;
    /// <summary>
    /// A copy of the caller's list, because the carousel's callbacks go on reading it by index
    /// after the update has returned.
    /// </summary>
    List<string> _finishWords = [];

    public DictionaryContent() : base(nameof(DictionaryContent))
    {
        var page = DictionaryItem.PageSize;
        this.Holding(
            _loopView = new DictionaryLoopView("LoopView") { ItemSize = page }.Sized(page.X, page.Y).At(0, 50),
            _buttonLeft = Arrow("ButtonLeft", "back").At(-220, FooterY),
            _buttonRight = Arrow("ButtonRight", "next").At(220, FooterY),
            _textPageNo = Theme.Caption("PageNo", 44).Tinted(Theme.SoftInk).At(0, FooterY),
            _imageLoading = Theme.Icon("Loading", "spinner", 140).Tinted(Theme.Royal),
            _textLoading = Theme.Prose("NoConnection", 640)
                .Saying("The dictionary cannot be reached.\nPlease check your connection."));

        _itemCache = new ItemCache<DictionaryItem>(GameViewFactory.CreateDictionaryItem, _loopView.Content, ItemNum);
        _itemCache.Preload();
        _buttonLeft.AddListener(_loopView.MoveToPrevious);
        _buttonRight.AddListener(_loopView.MoveToNext);
        _loopView.IndexChanged += OnItemIndexChange;
        _loopView.CurIndexUpdated += UpdateCurIndex;
    }

    public void ResetDictionaryContent()
    {
        _loopView.DeInitialize();
        // The arrows stay hidden until UpdateCurIndex decides, from the new word count, which of
        // them has somewhere to go.
        _buttonLeft.Active = _buttonRight.Active = _textLoading.Active = false;
        (_textPageNo.Text, _imageLoading.Active) = ("", true);
    }

    public void RequestFail() => (_imageLoading.Active, _textLoading.Active) = (false, true);

    /// <param name="curWord">The word to show first: the last if it is empty, and the first if it is not among them.</param>
    public void UpdateDictionaryContent(List<string> finishWords, string curWord)
    {
        (_finishWords, _imageLoading.Active) = ([.. finishWords], false);
        _loopView.Initialize(
            _finishWords.Count, 0,
            createItem: _ => new LoopViewItem(_itemCache.Pop()),
            deleteItem: item => _itemCache.Push((DictionaryItem)item.Obj),
            updateItem: (index, item) => ((DictionaryItem)item.Obj).UpdateItemInfo(_finishWords[index]),
            ItemNum);
        // Comes after Initialize because the index is clamped to the page count. With 5 words an
        // empty word gives 4, while a missing one gives -1, which is clamped to 0.
        _loopView.SetCurIndex(curWord == "" ? _finishWords.Count - 1 : _finishWords.IndexOf(curWord));
    }

    protected override void Update()
    {
        // Scaled by the frame time, so the spinner turns at the same speed at any frame rate.
        if (_imageLoading.IsShown)
            _imageLoading.Rotation -= SpinSpeed * Clock.Delta;
    }

    static UIButton Arrow(string name, string icon) => new UIButton(name)
    {
        new Slab("Disc", Theme.Second).Stretched(),
        Theme.Icon("Icon", icon, 56).At(0, Slab.LipHeight / 2),
    }.Sized(132, 108);

    // A page that is turned to is read from its top.
    void OnItemIndexChange(int index) => _loopView.Content.OfType<DictionaryItem>()
        .FirstOrDefault(item => item.Active && item.Word == _finishWords[index])?.UpdateItemInfo(_finishWords[index]);

    void UpdateCurIndex(int index)
    {
        // The index counts from 0: of 5 words, index 0 reads "1/5" and hides the left arrow, and
        // index 4 reads "5/5" and hides the right. A single word hides both.
        _textPageNo.Text = $"{index + 1}/{_finishWords.Count}";
        (_buttonLeft.Active, _buttonRight.Active) = (index > 0, index + 1 < _finishWords.Count);
    }
}
