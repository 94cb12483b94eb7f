namespace Quillora.Engine.Motion;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a move is when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / Math.Max(smoothTime, 0.0001f), decay = MathF.Exp(-stiffness * seconds);
        float offset = current - target, push = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        float next = (offset + push) * decay;
        if (next * offset >= 0)
            return target + next;
        velocity = 0;
        return target;
    }
}
