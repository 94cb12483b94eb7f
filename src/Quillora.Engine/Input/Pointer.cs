using System.Runtime.InteropServices;

namespace Quillora.Engine.Input;

/// <summary>The one finger, or the left mouse button.</summary>
public static class Pointer
{
    static PointerRouter Router => Stage.Current.Input.Pointer;

    /// <summary>Off, no node of the game hears the pointer, except to end a press that it has already heard begin.</summary>
    public static bool Enabled { get => Router.Enabled; set => Router.Enabled = value; }

    /// <summary>How far a press must move, in screen units, to become a drag.</summary>
    public static float DragThreshold { get => Router.DragThreshold; set => Router.DragThreshold = value; }

    /// <summary>In screen units, as of the latest event.</summary>
    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>
    /// All that the pointer did over the game in this frame, in order, whoever heard it and even while it is switched off.
    /// </summary>
    public static ReadOnlySpan<PointerEvent> ThisFrame => CollectionsMarshal.AsSpan(Router.ThisFrame);

    /// <summary>The top-most node that takes hits at a point of the screen.</summary>
    public static Node? HitAt(Vector2 screen) => Stage.Current.Display.HitAt(screen);

    /// <summary>A filter for points that must never reach a node. It starts by letting all through.</summary>
    public static Func<Vector2, bool>? Accepts { get => Router.Accepts; set => Router.Accepts = value; }
}
