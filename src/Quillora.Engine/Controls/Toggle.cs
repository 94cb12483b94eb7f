namespace Quillora.Engine.Controls;

/// <summary>A button that a click turns on and off, showing a mark while it is on.</summary>
public class Toggle : Button
{
    readonly Node _mark;

    /// <param name="mark">To be placed among the toggle's children by the layout.</param>
    public Toggle(string name, Node mark) : base(name) => _mark = mark.Inactive();

    /// <summary>Raised by every change, a click's or the code's.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _mark.Active;
        set
        {
            if (value == IsOn)
                return;
            _mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        IsOn ^= Interactable;
        base.OnClick(pointer);
    }
}
