/*
 * Eases the time shown into a progress, blends start and target by it, and hands the result to a
 * setter.
 */
namespace Quillora.Engine.Motion;

sealed class ValueTween<T>(
    Node? target, Func<T> get, Action<T> set, T to, Func<T, T, float, T> blend, float seconds, Func<float, float> ease)
    : Tween(target) where T : struct
{
    Func<float, float> _ease = ease;
    T? _from;

    private protected override float Duration => Math.Max(seconds, 0);

    public override Tween Along(Curve curve)
    {
        _ease = curve.At;
        return this;
    }

    private protected override void Show(float time, int round)
    {
        // Read at the first showing only, so later rounds keep the same start.
        _from ??= get();
        // Without a duration it goes straight to the end. Incremental rounds add to the progress:
        // from 10 to 15, progress 0.5 in round 2 blends at 2.5, giving 22.5 with float.Lerp.
        float progress = _ease(Duration > 0 ? time / Duration : 1);
        set(blend(_from.Value, to, LoopType == LoopType.Incremental ? progress + round : progress));
    }
}
