namespace Quillora.Engine.Controls;

/// <summary>A rectangle that can be clicked. Its look is its children.</summary>
public class Button : Node, IClickTarget, IPressTarget
{
    public Button(string name) : base(name) => TakesHits = true;

    public event Action? Clicked;

    /// <summary>Off, it still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    // Hearing the press keeps it from climbing to whatever lies under the button.
    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
