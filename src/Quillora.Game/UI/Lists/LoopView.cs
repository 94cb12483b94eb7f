namespace Quillora.Game.UI.Lists;

/// <summary>
/// A scrolling list that keeps only about as many nodes as can be seen: one that leaves at one end is moved to the other,
/// and the owner fills it anew. Items are placed by their centres.
/// </summary>
public abstract partial class LoopView : Node
{
    readonly List<ItemEntity> _itemList = [];
    Func<int, LoopViewItem> _onCreateItem = null!;
    Action<LoopViewItem>? _onDeleteItem;
    Action<int, LoopViewItem> _onUpdateItem = null!;

    protected LoopView(string name)
    {
        (Name, TakesHits) = (name, true);
        Viewport = Add(new Node("Viewport").Stretched().Clipped());
        Content = Viewport.Add(new Node("Content"));
    }

    public Node Viewport { get; }

    /// <summary>What moves. The items are its children.</summary>
    public Node Content { get; }

    public Vector2 ItemSize { get; set; }
    public float ItemSpace { get; set; }

    /// <summary>From the content's start to the first item.</summary>
    public float ItemOffset { get; set; }

    public int TotalCount { get; private set; }

    /// <summary>How many nodes are kept.</summary>
    public int ViewItemCount { get; private set; }

    /// <summary>The first item for the content's position. Beyond the ends it is out of range.</summary>
    protected int CurrentIndex { get; set; }

    /// <summary>The <see cref="CurrentIndex"/> that the nodes were last arranged for.</summary>
    protected int PreviousIndex { get; set; }

    protected bool IsInit { get; private set; }

    /// <summary>The nodes, in the order of the items that they show.</summary>
    protected IReadOnlyList<ItemEntity> ItemList => _itemList;

    /// <summary>The item that <see cref="FillItemList"/> gives to the first node.</summary>
    protected virtual int FirstIndexToFill => CurrentIndex;

    /// <summary>Builds the list, or builds it anew, with the item <paramref name="index"/> first.</summary>
    /// <param name="viewCount">How many nodes to keep; -1 for what fits, plus <paramref name="viewCountOffset"/>.</param>
    public void Initialize(
        int totalCount, int index, Func<int, LoopViewItem> createItem, Action<LoopViewItem>? deleteItem,
        Action<int, LoopViewItem> updateItem, int viewCount = -1, int viewCountOffset = 0)
    {
        // The old nodes go back to whoever made them.
        ClearItemList();
        Arrange();
        TotalCount = totalCount;
        ViewItemCount = Math.Min(viewCount == -1 ? InternalCalculateViewItemCount() + viewCountOffset : viewCount, totalCount);
        Content.Size = InternalCalculateContentSize();
        (_onCreateItem, _onDeleteItem, _onUpdateItem) = (createItem, deleteItem, updateItem);
        (Dragging, Velocity, IsInit) = (false, Vector2.Zero, true);
        CurrentIndex = PreviousIndex = ClampToWindow(index);
        FillItemList();
    }

    public virtual void DeInitialize()
    {
        IsInit = false;
        ClearItemList();
    }

    /// <summary>Shows an item first. One well within the last window takes the list past its end, to spring back.</summary>
    public virtual void SetCurrentIndex(int index)
    {
        const int Overshoot = 3;
        int first = CurrentIndex = PreviousIndex = ClampToWindow(index);
        FillItemList();
        if (first + Overshoot < index)
            SetContentAnchoredPosition(InternalCalculatePositionWithIndex(first + Overshoot));
    }

    /// <summary>Moves the content along the list, and recycles.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        position = InternalSetContentAnchoredPosition(position);
        if (Vector2.Distance(position, Content.Position) < 0.00001f)
            return;
        Content.Position = position;
        CurrentIndex = InternalCalculateIndex(position);
        UpdateItemList();
    }

    /// <summary>Makes all the nodes anew and puts the content at <see cref="CurrentIndex"/>.</summary>
    protected virtual void FillItemList()
    {
        ClearItemList();
        for (int index = FirstIndexToFill; _itemList.Count < ViewItemCount; index++)
        {
            var entity = new ItemEntity(_onCreateItem(index));
            Content.Add(entity.Item.Obj.At(ItemAnchor, 0, 0));
            _itemList.Add(entity);
            InternalUpdateItem(entity, index);
        }
        SetContentAnchoredPosition(InternalCalculatePositionWithIndex(CurrentIndex));
    }

    /// <summary>Brings the nodes to <see cref="CurrentIndex"/>, each time the content has moved.</summary>
    protected virtual void UpdateItemList()
    {
        int first = ClampToWindow(CurrentIndex);
        Recycle(first - PreviousIndex);
        PreviousIndex = first;
    }

    /// <summary>Moves nodes one by one from the front to the back (the other way if negative) while items remain.</summary>
    protected void Recycle(int steps)
    {
        for (; steps > 0 && _itemList is [var front, ..] && _itemList[^1].Index + 1 is var next && next < TotalCount; steps--)
        {
            _itemList.RemoveAt(0);
            _itemList.Add(front);
            InternalUpdateItem(front, next);
        }
        for (; steps < 0 && _itemList is [.., var back] && _itemList[0].Index - 1 is >= 0 and var previous; steps++)
        {
            _itemList.RemoveAt(_itemList.Count - 1);
            _itemList.Insert(0, back);
            InternalUpdateItem(back, previous);
        }
    }

    protected override void Destroyed() => DeInitialize();

    void ClearItemList()
    {
        foreach (var entity in _itemList)
            _onDeleteItem?.Invoke(entity.Item);
        _itemList.Clear();
    }

    void InternalUpdateItem(ItemEntity entity, int index)
    {
        entity.Index = index;
        entity.Item.Obj.Position = InternalGetItemPosition(index);
        _onUpdateItem(index, entity.Item);
    }

    int ClampToWindow(int index) => Math.Clamp(index, 0, TotalCount - ViewItemCount);

    /// <summary>A node and the item that it shows now.</summary>
    protected sealed class ItemEntity(LoopViewItem item)
    {
        public LoopViewItem Item => item;
        public int Index { get; set; }
    }
}
