namespace Quillora.Game.UI.Widgets;

/// <summary>A text field that also says when it is pressed and released.</summary>
public sealed class StateInputField(string name, Label label, Label? placeholder = null) : TextField(name, label, placeholder)
{
    public event Action? OnPointDownEvent, OnPointUpEvent;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointDownEvent?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnPointUpEvent?.Invoke();
    }
}
