namespace Quillora.Game.Board.Dictionary;

/// <summary>A carousel that shows one page at a time and always comes to rest on one.</summary>
public sealed class DictionaryLoopView(string name) : HorizontalLoopView(name)
{
    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    const float TurningDrag = 1 / 16f;

    int _indexOfMoveTo, _beginDragIndex;

    /// <summary>A move towards this page has begun.</summary>
    public event Action<int>? IndexChanged;

    /// <summary>This page is now the nearest to the middle.</summary>
    public event Action<int>? CurIndexUpdated;

    /// <summary>Jumps to a page.</summary>
    public void SetCurIndex(int index)
    {
        _indexOfMoveTo = Clamp(index);
        SetContentAnchoredPosition(InternalCalculatePositionWithIndex(_indexOfMoveTo));
        CurIndexUpdated?.Invoke(_indexOfMoveTo);
    }

    public void MoveToPrevious() => MoveToIndex(_indexOfMoveTo - 1);

    public void MoveToNext() => MoveToIndex(_indexOfMoveTo + 1);

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        _beginDragIndex = CurrentIndex;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!Dragging)
            return;
        base.OnDragEnd(pointer);
        float moved = Content.X - ContentStartPosition.X;
        StartMove(_beginDragIndex - (Math.Abs(moved) > ItemSize.X * TurningDrag ? Math.Sign(moved) : 0));
    }

    // From the page in view, so that the many small notches of a touchpad do not run through the whole book.
    public override void OnWheel(float notches)
    {
        if (IsInit && !Dragging && notches != 0)
            MoveToIndex(CurrentIndex - Math.Sign(notches));
    }

    protected override int InternalCalculateIndex(Vector2 position) =>
        Clamp(base.InternalCalculateIndex(position - new Vector2(Pitch / 2, 0)));

    // The page in view is kept between its two neighbours.
    protected override void UpdateItemList()
    {
        CurIndexUpdated?.Invoke(CurrentIndex);
        int first = Math.Clamp(CurrentIndex - 1, 0, TotalCount - ViewItemCount);
        Recycle(first - PreviousIndex);
        PreviousIndex = first;
    }

    protected override void Glide(float seconds)
    {
        var target = InternalCalculatePositionWithIndex(_indexOfMoveTo);
        if (Math.Abs(target.X - Content.X) > 0.5f)
            SpringTo(target, seconds);
        else
        {
            StopMotion();
            SetContentAnchoredPosition(target);
        }
    }

    void MoveToIndex(int index)
    {
        if (Clamp(index) != _indexOfMoveTo)
            StartMove(index);
    }

    void StartMove(int index)
    {
        _indexOfMoveTo = Clamp(index);
        IndexChanged?.Invoke(_indexOfMoveTo);
    }

    int Clamp(int index) => Math.Clamp(index, 0, Math.Max(TotalCount - 1, 0));
}
