/*
 * Shows at most one verse card at a time, drawn from one cache per style, so a recycled cell can
 * change section without building a new card each time.
 */
namespace Quillora.Game.Modes.Main.Verses;

/// <summary>The place of one verse card, whose style follows from its section.</summary>
public sealed class VerseContentStyle : Node
{
    const int StyleCount = 4;

    readonly ItemCache<VerseContent>[] _verseCache;
    VerseContent? _curVerseContent;
    int _styleIndex;

    public VerseContentStyle() : base("VerseContentStyle") => _verseCache =
    [
        .. Enumerable.Range(1, StyleCount)
            .Select(style => new ItemCache<VerseContent>(() => GameViewFactory.CreateVerseContent(style), this, StyleCount)),
    ];

    public void SetVerseContent(int sectionIndex)
    {
        // Has to run before _styleIndex changes, since the old card goes back to the cache that
        // index names.
        ClearVerseContent();
        // Cache indexes run from 0 and styles from 1: section 6 gives 6 % 4 = 2, the cache of
        // style 3.
        _styleIndex = sectionIndex % StyleCount;
        _curVerseContent = _verseCache[_styleIndex].Pop();
        _curVerseContent.SetVerseInfo(sectionIndex);
    }

    public void ClearVerseContent()
    {
        if (_curVerseContent != null)
            _verseCache[_styleIndex].Push(_curVerseContent);
        _curVerseContent = null;
    }
}
