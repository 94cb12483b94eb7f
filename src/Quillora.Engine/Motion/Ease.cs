/*
 * Picks the formula in Easing.At, where Linear takes the default case.
 */
namespace Quillora.Engine.Motion;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InQuart,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
}
