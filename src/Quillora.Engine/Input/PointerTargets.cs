namespace Quillora.Engine.Input;

// A node or component hears the pointer by implementing these. Each kind of event climbs from the node
// that was hit to the nearest one that hears it, and goes to that node and its components alike.

public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every down exactly once, wherever and however the press ends.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickTarget
{
    /// <summary>Pressed and released over this target, and not taken over by another node's drag.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Like a finger, the pointer is over something only while it is down.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragTarget
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelTarget
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
