/*
 * Shows a word above a scrolling list of its definitions, one row for each. A page is reused for
 * many words: UpdateItemInfo first returns the rows in use to the cache, then looks the word up in
 * GameDictionaryDataMgr and takes out as many rows as it needs. A word without definitions leaves
 * only the heading.
 */
namespace Quillora.Game.Board.Dictionary;

/// <summary>One page of the dictionary: a word over its definitions.</summary>
public sealed class DictionaryItem : Node
{
    public static readonly Vector2 PageSize = new(840, 860);

    const int DefaultExplanationCount = 6;

    readonly Label _textWord;
    readonly PageScroll _scrollRect;
    readonly ItemCache<WordExplanation> _itemCache;

    public DictionaryItem() : base(nameof(DictionaryItem))
    {
        this.Sized(PageSize.X, PageSize.Y).Holding(
            _textWord = Theme.Heading("Word", 84).Tinted(Theme.Royal).Sized(740, 110).At(Anchor.Top, 0, -60),
            new Box("Rule", Theme.Gold, Box.Round).Sized(160, 6).At(Anchor.Top, 0, -128),
            _scrollRect = new PageScroll().Stretched(new Insets(0, 0, 0, 154)));
        _itemCache =
            new ItemCache<WordExplanation>(GameViewFactory.CreateExplanationItem, _scrollRect.Content, DefaultExplanationCount);
        _itemCache.Preload();
    }

    public string Word => _textWord.Text;

    public void UpdateItemInfo(string word)
    {
        _textWord.Text = word;
        ClearExplanation();
        foreach (string definition in GameDictionaryDataMgr.Inst.FindDefinesFromWord(word) ?? [])
        {
            var row = _itemCache.Pop();
            row.SetExplanation(definition);
            // A reused row may still hold an earlier place among its siblings, so each is moved to
            // the end to keep the definitions in order.
            row.BringToFront();
        }
        _scrollRect.ScrollTo(0);
    }

    void ClearExplanation()
    {
        // Inactive rows are already back in the cache, and must not be pushed twice.
        foreach (var row in _scrollRect.Content.OfType<WordExplanation>().Where(row => row.Active))
            _itemCache.Push(row);
    }
}
