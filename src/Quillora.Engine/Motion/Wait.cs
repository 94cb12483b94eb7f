namespace Quillora.Engine.Motion;

/// <summary>A pause in a routine, of at least one frame. It holds no state, so one can be yielded again and again.</summary>
public sealed class Wait(float duration)
{
    public float Duration { get; } = duration;

    public static Wait Seconds(float seconds) => new(seconds);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
