namespace Quillora.Engine.Input;

/// <param name="Position">In screen units.</param>
/// <param name="Delta">The move since the event before.</param>
/// <param name="Hit">The top-most node under the pointer; none when the press is being called off.</param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit);
