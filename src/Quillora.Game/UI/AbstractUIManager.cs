namespace Quillora.Game.UI;

/// <summary>Makes pages when they are first needed, and opens, orders, queues and closes them.</summary>
public abstract class AbstractUIManager : Component
{
    const int OrderStep = 5;

    readonly Dictionary<UIType, UIInfo> _infos = [];
    readonly Dictionary<UILayer, Node> _uiLayers = [];
    readonly Dictionary<UIType, BasePage> _pages = [];
    readonly List<BasePage> _pageList = [], _pagesInOrder = [];
    readonly Queue<(BasePage Page, object?[]? Args)> _pageQueues = [];
    readonly Dictionary<string, Node> _transforms = [];
    readonly PageStack _pageStack = new();
    BasePage? _queuePage;

    public Node Root => Stage.Root;

    /// <summary>From back to front.</summary>
    public IEnumerable<BasePage> OpenPages => _pagesInOrder.OrderBy(page => page.Node.Order);

    public void AddInfo(UIInfo info) => _infos.TryAdd(info.UIType, info);

    public Node GetLayerTransform(UILayer layer)
    {
        if (!_uiLayers.TryGetValue(layer, out var root))
            _uiLayers[layer] = root = Root.Add(new Node(layer.ToString()).Stretched().Ordered((int)layer));
        return root;
    }

    /// <summary>Makes the page if need be, without opening it.</summary>
    /// <returns>Null if there is no such page, or it is not a <typeparamref name="T"/>.</returns>
    public T? GetPage<T>(UIType uiType) where T : class =>
        (_pages.GetValueOrDefault(uiType) ?? (_infos.TryGetValue(uiType, out var info) ? CreatePage(info) : null)) as T;

    public bool IsOpen(UIType uiType) => _pages.GetValueOrDefault(uiType) is { IsOpening: true };

    /// <param name="args">What the page reads by position.</param>
    public void OpenPage(UIType uiType, params object?[]? args) => OpenPage(uiType, UIPolicy.None, args);

    /// <summary>Opens the page after those queued before it have closed.</summary>
    public void QueuePage(UIType uiType, params object?[]? args) => OpenPage(uiType, UIPolicy.Queue, args);

    public void ClosePage(UIType uiType)
    {
        if (_pages.GetValueOrDefault(uiType) is not { IsOpening: true, IsClosing: false } page)
            return;
        if (page is GamePage stacked)
            _pageStack.Pop(stacked);

        // Revealing the page beneath can itself lead to this one being closed.
        if (page is { IsOpening: true, IsClosing: false })
            page.OnClose(() => OnHidden(page));
    }

    public int GetPageQueueCount() => _pageQueues.Count;

    /// <summary>Destroys a page that is neither open nor queued. It is built anew when next used.</summary>
    public void RemovePage(UIType uiType)
    {
        if (_pages.GetValueOrDefault(uiType) is not { IsOpening: false } page || _pageQueues.Any(queued => queued.Page == page))
            return;
        _pages.Remove(uiType);
        _pageList.Remove(page);
        page.Node.Destroy();
    }

    /// <summary>Shows or hides every open page outside the given layers, without closing it.</summary>
    public void SetLayerEnableExcept(bool isEnable, params UILayer[] except)
    {
        foreach (var page in _pagesInOrder.Where(page => !except.Contains(LayerOf(page))))
            page.SetVisible(isEnable);
    }

    public virtual void SetInputActive(bool flag) => Pointer.Enabled = flag;

    public void OnBack()
    {
        if (Pointer.Enabled)
            _pageStack.Back();
    }

    /// <summary>Names a place for effects and guides to find. The first node given a name keeps it.</summary>
    public void AddTransform(string name, Node transform) => _transforms.TryAdd(name, transform);

    public void RemoveTransform(string name) => _transforms.Remove(name);

    public void ClearTransform() => _transforms.Clear();

    public Node? QueryTransform(string? name) => _transforms.GetValueOrDefault(name ?? "");

    protected abstract string? GetAssetPath(string assetName);

    protected override void Update()
    {
        // A page's frame call may remove pages.
        for (int i = _pageList.Count - 1; i >= 0; i = Math.Min(i, _pageList.Count) - 1)
        {
            if (_pageList[i].IsOpening)
                Log.Guard(_pageList[i], static page => page.OnUpdate());
        }
        if (Keyboard.BackPressed)
            OnBack();
    }

    // Private, because a literal 0 among a page's arguments would be taken for a policy.
    void OpenPage(UIType uiType, UIPolicy policy, object?[]? args)
    {
        if (GetPage<BasePage>(uiType) is not { } page)
            return;
        if ((policy == UIPolicy.None ? _infos[uiType].Policy : policy) == UIPolicy.Queue)
        {
            _pageQueues.Enqueue((page, args));
            ServeQueue();
        }
        else
            Open(page, args);
    }

    BasePage CreatePage(UIInfo info)
    {
        var layout = ResMgr.Load<BaseUI>(GetAssetPath(info.BaseUI.Name), GetLayerTransform(info.Layer))
            ?? throw new InvalidOperationException($"The page {info.UIType} has no template.");
        var page = layout.Attach((BasePage)Activator.CreateInstance(info.PageType)!);
        _pages[info.UIType] = page;
        _pageList.Add(page);
        page.OnCreate(this, info.UIType);
        return page;
    }

    void Open(BasePage page, object?[]? args)
    {
        if (page.IsOpening)
            return;
        _pagesInOrder.Add(page);
        Reorder(LayerOf(page));
        if (page is GamePage stacked)
            _pageStack.Push(stacked);
        page.OnOpen(args);
    }

    void OnHidden(BasePage page)
    {
        _pagesInOrder.Remove(page);
        Reorder(LayerOf(page));
        if (page != _queuePage)
            return;
        _queuePage = null;
        ServeQueue();
    }

    void ServeQueue()
    {
        if (_queuePage != null || !_pageQueues.TryDequeue(out var next))
            return;
        _queuePage = next.Page;
        Open(next.Page, next.Args);
    }

    void Reorder(UILayer layer)
    {
        foreach (var (position, page) in _pagesInOrder.Where(page => LayerOf(page) == layer).Index())
            page.SetOrder((int)layer + OrderStep * position);
    }

    UILayer LayerOf(BasePage page) => _infos[page.UiType].Layer;
}
