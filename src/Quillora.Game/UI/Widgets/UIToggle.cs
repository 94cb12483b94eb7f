namespace Quillora.Game.UI.Widgets;

/// <summary>An on/off switch. The layout places the parts that it is given among its children.</summary>
/// <param name="fill">Something <see cref="IFilled"/>: full when on, empty when off.</param>
/// <param name="handle">The knob, already at its on position, to the right of the centre.</param>
public sealed class UIToggle(string name, Node? fill, Node? handle, Node[] onObjects, Node[] offObjects) : Button(name)
{
    const float SlideSeconds = 0.1f;

    readonly float _handleInitX = Math.Max(handle?.X ?? 0, 0);

    /// <summary>Told of each change that a tap makes, and of no other.</summary>
    public Action<bool>? ActionChange { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
                NotifyObject(field = value);
        }
    }

    /// <summary>Shows a state without taking it.</summary>
    public void NotifyObject(bool isOn)
    {
        fill?.KillTweens();
        fill?.FillTo(isOn ? 1 : 0, SlideSeconds);
        handle?.KillTweens();
        handle?.MoveXTo(isOn ? _handleInitX : -_handleInitX, SlideSeconds);
        foreach (var node in onObjects)
            node.Active = isOn;
        foreach (var node in offObjects)
            node.Active = !isOn;
    }

    /// <summary>Flips the switch, interactable or not.</summary>
    public override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        ActionChange?.Invoke(IsOn);
    }

    protected override void Created() => NotifyObject(IsOn);

    protected override void Destroyed() => ActionChange = null;
}
