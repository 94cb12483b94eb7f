namespace Quillora.Engine.Controls;

/// <summary>A window onto taller content, moved by dragging or the wheel. It coasts, and springs back from its ends.</summary>
public class ScrollArea : Node, IDragTarget, IWheelTarget
{
    const float Friction = 2.5f, SpringTime = 0.1f, WheelStep = 160, Give = 0.4f;

    float _velocity, _offsetLastFrame;
    bool _isDragging;

    /// <param name="content">Hung from the top edge; a <see cref="Column"/> or <see cref="Grid"/> sizes itself.</param>
    public ScrollArea(string name, Node content) : base(name)
    {
        (TakesHits, Clips) = (true, true);
        Content = Add(content.Pivoted(Anchor.Top).At(Anchor.Top, 0, 0));
    }

    public Node Content { get; }

    /// <summary>How far the content has been moved up from its start.</summary>
    public float Offset => Content.Y;

    public float MaxOffset => Math.Max(0, Content.Height - Height);

    /// <summary>Off, neither dragging nor the wheel moves it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>Jumps, and stops any motion.</summary>
    public void ScrollTo(float offset)
    {
        Arrange();
        (Content.Y, _velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);
    }

    public void OnDragBegin(PointerEvent pointer) => (_isDragging, _velocity, _offsetLastFrame) = (Scrolls, 0, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
            Content.Y += pointer.Delta.Y / Math.Max(TotalScale.Y, 0.01f) * (Offset < 0 || Offset > MaxOffset ? Give : 1);
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        if (Scrolls)
            ScrollTo(Offset - notches * WheelStep);
    }

    protected override void Disabled() => (_isDragging, _velocity) = (false, 0);

    protected override void LateUpdate()
    {
        float seconds = Clock.Delta, resting = Math.Clamp(Offset, 0, MaxOffset);
        if (_isDragging)
        {
            _velocity = float.Lerp(_velocity, (Offset - _offsetLastFrame) / Math.Max(seconds, 0.001f), 0.4f);
            _offsetLastFrame = Offset;
        }
        else if (Math.Abs(Offset - resting) > 0.5f)
            Content.Y = Easing.SmoothDamp(Offset, resting, ref _velocity, SpringTime, seconds);
        else if (Math.Abs(_velocity) > 10)
            Content.Y += (_velocity *= MathF.Exp(-Friction * seconds)) * seconds;
        else
            (Content.Y, _velocity) = (resting, 0);
    }
}
