/*
 * Follows one press at a time from Press through Move to End, and tells the nodes it concerns.
 * Press picks the press, click and drag targets from the node that was hit; later moves can drop
 * the first two but never choose new ones, while the hover target follows the pointer. Record
 * builds the events, Nearest climbs to a node that hears an interface, and Send calls that node
 * and its components. BeginFrame must run before the frame's inputs, since it clears ThisFrame.
 */
namespace Quillora.Engine.Input;

/// <summary>Turns presses, moves and releases into the events of the pointer targets.</summary>
sealed class PointerRouter
{
    Node? _pressed, _clicked, _dragged, _hovered;
    Vector2 _pressPosition;
    /// <summary>
    /// A cancellation that ThisFrame has yet to show. BeginFrame adds it after its clear, in the
    /// first frame without a modal.
    /// </summary>
    PointerEvent? _unreported;
    bool _isDragging, _overModal;

    public bool Enabled { get; set; } = true;
    public float DragThreshold { get; set; } = 10;
    public Func<Vector2, bool>? Accepts { get; set; }
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public List<PointerEvent> ThisFrame { get; } = [];

    bool IsHeard => Enabled || Stage.Modal != null;

    public void BeginFrame()
    {
        ThisFrame.Clear();
        if (_unreported is { } cancellation && Stage.Modal == null)
        {
            ThisFrame.Add(cancellation);
            _unreported = null;
        }
    }

    public void Deliver(QueuedInput input)
    {
        if (Accepts?.Invoke(input.Point) == false)
            return;
        switch (input.Kind)
        {
            case InputKind.Press when !IsDown:
                Press(input.Point);
                break;
            case InputKind.Move when IsDown && input.Point != Position:
                Move(Record(PointerPhase.Moved, input.Point));
                break;
            case InputKind.Release when IsDown:
                // A release elsewhere counts as a move first, so a fast swipe still drags: pressed
                // at (0, 0) and released at (0, 30), it passes the threshold of 10, begins the
                // drag and then ends it.
                if (input.Point != Position)
                    Move(Record(PointerPhase.Moved, input.Point));
                End(Record(PointerPhase.Released, input.Point));
                break;
            case InputKind.Wheel when IsHeard:
                Send<IWheelTarget, float>(
                    Nearest<IWheelTarget>(Pointer.HitAt(input.Point)), input.Notches, static (t, n) => t.OnWheel(n));
                break;
        }
    }

    public void Cancel()
    {
        if (!IsDown)
            return;
        var pointer = new PointerEvent(PointerPhase.Cancelled, Position, default, _pressPosition, null);
        // A press that began over a modal stays out of ThisFrame, so an earlier cancellation still
        // waiting is kept.
        _unreported = _overModal ? _unreported : pointer;
        End(pointer);
    }

    void Press(Vector2 point)
    {
        (IsDown, _overModal, Position, _pressPosition) = (true, Stage.Modal != null, point, point);
        var pointer = Record(PointerPhase.Pressed, point);
        if (!IsHeard)
            return;
        _pressed = Nearest<IPressTarget>(pointer.Hit);
        _clicked = Nearest<IClickTarget>(pointer.Hit);
        _dragged = Nearest<IDragTarget>(pointer.Hit);
        Hover(pointer, pointer.Hit);
        Send<IPressTarget, PointerEvent>(_pressed, pointer, static (target, e) => target.OnPointerDown(e));
    }

    void Move(PointerEvent pointer)
    {
        if (!IsHeard)
            return;
        Hover(pointer, pointer.Hit);
        if (_dragged != null && !_isDragging && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            // Another node's drag takes the click away; a node that hears both can still be
            // clicked after dragging.
            if (_clicked != _dragged)
                _clicked = null;
            // The pressed node hears its up now. Lift clears _pressed, so End won't send a second
            // one.
            if (_pressed != _dragged)
                Lift(pointer with { Hit = null });
            Send<IDragTarget, PointerEvent>(_dragged, pointer, static (target, e) => target.OnDragBegin(e));
        }
        if (_isDragging)
            Send<IDragTarget, PointerEvent>(_dragged, pointer, static (target, e) => target.OnDrag(e));
    }

    void End(PointerEvent pointer)
    {
        // Copied and cleared before any callback runs, so a Cancel made from one finds IsDown
        // false and does nothing.
        var (clicked, dragged) = (_clicked, _isDragging ? _dragged : null);
        (IsDown, _isDragging, _clicked, _dragged) = (false, false, null, null);
        // Without a hit no click can follow, but the up and the drag's end still go out.
        if (!IsHeard)
            pointer = pointer with { Hit = null };

        Lift(pointer);
        if (clicked is { IsShown: true } && clicked == Nearest<IClickTarget>(pointer.Hit))
            Send<IClickTarget, PointerEvent>(clicked, pointer, static (target, e) => target.OnClick(e));
        Send<IDragTarget, PointerEvent>(dragged, pointer, static (target, e) => target.OnDragEnd(e));
        Hover(pointer, null);
    }

    void Lift(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressTarget, PointerEvent>(pressed, pointer, static (target, e) => target.OnPointerUp(e));
    }

    void Hover(PointerEvent pointer, Node? hit)
    {
        var (left, entered) = (_hovered, Nearest<IHoverTarget>(hit));
        if (left == entered)
            return;
        _hovered = entered;
        Send<IHoverTarget, PointerEvent>(left, pointer, static (target, e) => target.OnPointerExit(e));
        Send<IHoverTarget, PointerEvent>(entered, pointer, static (target, e) => target.OnPointerEnter(e));
    }

    PointerEvent Record(PointerPhase phase, Vector2 point)
    {
        // Delta needs the old Position, so that is overwritten only afterwards.
        var pointer = new PointerEvent(phase, point, point - Position, _pressPosition, Pointer.HitAt(point));
        Position = point;
        if (!_overModal)
            ThisFrame.Add(pointer);
        return pointer;
    }

    static Node? Nearest<T>(Node? node)
    {
        while (node != null && node is not T && !node.Components.Exists(static component => component is T && component.IsLive))
            node = node.Parent;
        return node;
    }

    static void Send<T, TArg>(Node? node, TArg argument, Action<T, TArg> call)
    {
        // Index -1 stands for the node itself. Count is read again each turn, so the loop stays in
        // range if a callback shortens the list, and Guard keeps one that throws from stopping the
        // rest.
        for (int i = -1; node != null && i < node.Components.Count; i++)
        {
            if ((i < 0 ? node : (Actor)node.Components[i]) is { IsLive: true } and T target)
                Log.Guard((call, target, argument), static next => next.call(next.target, next.argument));
        }
    }
}
