namespace Quillora.Engine.Scene;

/// <summary>A node as it stands on the canvas in this frame, with all that it inherits worked out.</summary>
/// <param name="Drawn">To the canvas, with <see cref="Node.Emphasis"/>.</param>
/// <param name="Rounded">The nearest clip with round corners, if <paramref name="Radius"/> is above zero.</param>
readonly record struct Placement(
    Node Node, Rect Bounds, Matrix3x2 Drawn, float Alpha, Rect Clip, Rect Rounded, float Radius, int Order, bool Reachable);
