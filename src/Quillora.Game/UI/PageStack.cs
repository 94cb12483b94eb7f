namespace Quillora.Game.UI;

/// <summary>
/// Who gets the back key: the newest top-most page, else the top of the stack.
/// Pages cover and reveal each other only within their own list.
/// </summary>
sealed class PageStack
{
    readonly List<GamePage> _pageStack = [], _topMostPages = [];
    GamePage? _lastGamePage;

    public void Push(GamePage page)
    {
        if (!page.IsTopMost && !page.CanBack)
            return;
        var pages = page.IsTopMost ? _topMostPages : _pageStack;
        pages.LastOrDefault()?.OnCover();
        pages.Add(page);
        if (page.CanBack)
            _lastGamePage = null;
    }

    /// <summary>Takes a page out wherever it lies, whatever its flags have become since it was pushed.</summary>
    public void Pop(GamePage page)
    {
        var pages = _topMostPages.Contains(page) ? _topMostPages : _pageStack;
        bool wasTop = pages.LastOrDefault() == page;
        if (!pages.Remove(page))
            return;

        if (wasTop && pages == _pageStack && page.UiType != UIType.PrivacyPolicy)
        {
            CommonHandler.SetRePlayBackgroundMusic(CommonDefine.AllScreenDialogMusic.Contains(page.UiType));
            CommonHandler.SetIsAllScreenDialog(CommonDefine.AllScreenDialog.Contains(page.UiType));
        }
        if (wasTop)
            pages.LastOrDefault()?.OnReveal();
        if (pages == _pageStack || page.CanBack)
            _lastGamePage = null;
    }

    /// <summary>A page that accepts a press and stays in front gets no other until the next push or pop.</summary>
    public void Back()
    {
        var target = _topMostPages.LastOrDefault() ?? _pageStack.LastOrDefault();
        if (target != null && target != _lastGamePage && target.OnBack())
            _lastGamePage = target;
    }
}
