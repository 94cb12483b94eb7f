/*
 * Pairs a colour with a width; Painter.DrawBox takes 0 as no outline.
 */
namespace Quillora.Engine.Drawing;

public readonly record struct Outline(Color Color, float Width);
