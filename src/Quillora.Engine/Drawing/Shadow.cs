namespace Quillora.Engine.Drawing;

/// <param name="Drop">How far below its caster it lies.</param>
/// <param name="Blur">How soft it is. A blurred text shadow costs far more than a sharp one, so keep those to titles.</param>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0);
