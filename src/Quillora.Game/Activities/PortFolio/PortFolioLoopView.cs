namespace Quillora.Game.Activities.PortFolio;

/// <summary>A list of whole pages. It keeps the current one's neighbours ready, and always comes to rest on a page.</summary>
public sealed class PortFolioLoopView(string name) : HorizontalLoopView(name)
{
    /// <summary>The share of a page's width beyond which a drag turns it.</summary>
    const float TurningDrag = 1 / 16f;

    const float Arrived = 0.5f;

    int _indexOfMoveTo, _beginDragIndex;

    /// <summary>Tells each page that the list heads for, as it sets out.</summary>
    public Action<int>? IndexChanged { get; set; }

    protected override int FirstIndexToFill => WindowStart(CurrentIndex);

    public override void SetCurrentIndex(int index)
    {
        CurrentIndex = PreviousIndex = Clamp(index);
        FillItemList();
        MoveToIndex(index);
        StopMotion();
    }

    /// <summary>Counts from the page that it is heading for, so that quick clicks add up.</summary>
    public void MovetoNext() => MoveToIndex(_indexOfMoveTo + 1);

    /// <inheritdoc cref="MovetoNext"/>
    public void MovetoPrevious() => MoveToIndex(_indexOfMoveTo - 1);

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        _beginDragIndex = CurrentIndex;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        MoveToIndex(GetDragTargetIndex());
        base.OnDragEnd(pointer);
    }

    // A wheel sends many small steps, so it waits for each turn to be half done.
    public override void OnWheel(float notches)
    {
        if (!Dragging && CurrentIndex == _indexOfMoveTo)
            MoveToIndex(CurrentIndex - Math.Sign(notches));
    }

    protected override void UpdateItemList()
    {
        Recycle(WindowStart(CurrentIndex) - WindowStart(PreviousIndex));
        PreviousIndex = CurrentIndex;
    }

    // It is the distance that ends the motion: the speed also passes through zero when a flung page turns back.
    protected override void Glide(float seconds)
    {
        var target = InternalCalculatePositionWithIndex(_indexOfMoveTo);
        if (Math.Abs(Content.X - target.X) > Arrived)
        {
            SpringTo(target, seconds);
            return;
        }

        StopMotion();
        SetContentAnchoredPosition(target);
    }

    protected override int InternalCalculateIndex(Vector2 position) =>
        Clamp(base.InternalCalculateIndex(position with { X = position.X - Pitch / 2 }));

    void MoveToIndex(int index)
    {
        _indexOfMoveTo = Clamp(index);
        IndexChanged?.Invoke(_indexOfMoveTo);
    }

    /// <summary>At most one page from where the drag began, however far it went.</summary>
    int GetDragTargetIndex()
    {
        float leftward = ContentStartPosition.X - Content.X;
        return _beginDragIndex + (Math.Abs(leftward) > Pitch * TurningDrag ? Math.Sign(leftward) : 0);
    }

    int Clamp(int index) => Math.Clamp(index, 0, TotalCount - 1);

    int WindowStart(int index) => Math.Clamp(index - 1, 0, TotalCount - ViewItemCount);
}
