namespace Quillora.Game.UI.Lists;

public abstract partial class LoopView : IDragTarget, IWheelTarget
{
    /// <summary>The part of its speed that coasting content keeps after one second.</summary>
    const float DecelerationRate = 0.135f;

    /// <summary>The seconds over which a drag's speed is measured.</summary>
    const float SpeedTime = 0.1f;

    const float RubberStiffness = 0.55f, WheelStep = 160;

    Vector2 _pointerStartLocalCursor, _prevPosition;

    /// <summary>About how many seconds it takes to spring back from beyond an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    protected bool Dragging { get; private set; }

    /// <summary>The content's, in units a second.</summary>
    protected Vector2 Velocity { get; set; }

    /// <summary>Where the content was when the drag began.</summary>
    protected Vector2 ContentStartPosition { get; private set; }

    public void StopMotion() => Velocity = Vector2.Zero;

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        _pointerStartLocalCursor = Viewport.ScreenToLocal(pointer.PressPosition);
        (ContentStartPosition, Dragging) = (Content.Position, IsInit);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Dragging)
            return;
        var position = ContentStartPosition + Viewport.ScreenToLocal(pointer.Position) - _pointerStartLocalCursor;
        float offset = InternalCalculateOffset(position);
        position[Axis] += offset - Rubber(offset, Viewport.Extent[Axis]);
        SetContentAnchoredPosition(position);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => Dragging = false;

    public virtual void OnWheel(float notches)
    {
        if (!IsInit || Dragging)
            return;
        var position = Content.Position + new Vector2(notches, -notches) * WheelStep;
        position[Axis] += InternalCalculateOffset(position);
        StopMotion();
        SetContentAnchoredPosition(position);
    }

    /// <summary>One frame of the content's own motion, while it is not held: back from beyond an end, or coasting.</summary>
    protected virtual void Glide(float seconds)
    {
        float offset = InternalCalculateOffset(Content.Position);
        if (offset != 0)
        {
            SpringTo(Content.Position + new Vector2(offset), seconds);
            return;
        }
        float speed = Inertia ? Velocity[Axis] * MathF.Pow(DecelerationRate, seconds) : 0;
        SetSpeed(speed);
        SetContentAnchoredPosition(Content.Position + Velocity * seconds);
    }

    /// <summary>One frame of a spring that pulls the content to a position.</summary>
    protected void SpringTo(Vector2 target, float seconds)
    {
        float speed = Velocity[Axis];
        float next = Easing.SmoothDamp(Content.Position[Axis], target[Axis], ref speed, Elasticity, seconds);
        SetSpeed(speed);
        SetContentAnchoredPosition(new Vector2(next));
    }

    // Switched off, it will not hear the drag end.
    protected override void Disabled() => Dragging = false;

    protected override void LateUpdate()
    {
        float seconds = Clock.Delta;
        if (!IsInit || seconds <= 0)
            return;
        if (!Dragging)
            Glide(seconds);
        else if (Inertia)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - _prevPosition) / seconds, Math.Min(seconds / SpeedTime, 1));
        _prevPosition = Content.Position;
    }

    /// <summary>How far the content follows a finger beyond its end: ever less, and never a whole view.</summary>
    static float Rubber(float offset, float view) =>
        offset == 0 ? 0 : MathF.CopySign((1 - 1 / (Math.Abs(offset) * RubberStiffness / view + 1)) * view, offset);

    void SetSpeed(float speed) => Velocity = Vector2.Zero.WithElement(Axis, Math.Abs(speed) < 1 ? 0 : speed);
}
