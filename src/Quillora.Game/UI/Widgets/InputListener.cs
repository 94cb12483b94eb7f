/*
 * Passes pointer calls on as events and times each press in Update. A press starts the timer, and
 * a release or disabling stops it. Once the limit is passed, the long press fires once and marks
 * the press, and the mark suppresses the click until the next press clears it.
 */
namespace Quillora.Game.UI.Widgets;

/// <summary>Turns what the pointer does to its node into events, and adds the long press, which replaces the click.</summary>
public sealed class InputListener : Component, IPressTarget, IClickTarget, IHoverTarget, IDragTarget
{
    public const float PressInterval = 0.15f;

    PointerEvent _downData;
    float _timer;
    bool _isPressing, _isLongPressed;

    public event Action<PointerEvent>? OnClick, OnUp, OnDown, OnEnter, OnExit, OnDragBegin, OnDragging, OnDragEnd, OnLongPress;

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        // Handlers run before IsLive is read, so one that switches the component off keeps the
        // timing from starting.
        OnDown?.Invoke(pointer);
        (_downData, _timer, _isPressing, _isLongPressed) = (pointer, 0, IsLive, false);
    }

    void IPressTarget.OnPointerUp(PointerEvent pointer)
    {
        // The long-press mark is left alone, because OnClick still has to read it.
        _isPressing = false;
        OnUp?.Invoke(pointer);
    }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (!_isLongPressed)
            OnClick?.Invoke(pointer);
    }

    void IHoverTarget.OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    void IHoverTarget.OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    void IDragTarget.OnDragBegin(PointerEvent pointer) => OnDragBegin?.Invoke(pointer);

    void IDragTarget.OnDrag(PointerEvent pointer) => OnDragging?.Invoke(pointer);

    void IDragTarget.OnDragEnd(PointerEvent pointer) => OnDragEnd?.Invoke(pointer);

    // Switched off, it will not hear the release.
    protected override void Disabled() => _isPressing = false;

    protected override void Update()
    {
        // With frames of 0.1 seconds, the first waits at 0.1 and the second fires at 0.2.
        if (!_isPressing || (_timer += Clock.Delta) <= PressInterval)
            return;
        (_isPressing, _isLongPressed) = (false, true);
        OnLongPress?.Invoke(_downData);
    }
}
