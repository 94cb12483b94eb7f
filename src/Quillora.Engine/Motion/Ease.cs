namespace Quillora.Engine.Motion;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
}
