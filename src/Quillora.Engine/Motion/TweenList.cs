/*
 * Holds the tweens that the Tween constructor adds and moves them on in Advance, the only place
 * that removes them. Nested tweens are passed over throughout, since their sequence drives them.
 */
namespace Quillora.Engine.Motion;

sealed class TweenList
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Any(Node target) => _tweens.Exists(tween => tween.Target == target && !tween.IsDone && !tween.IsNested);

    public void Kill(Predicate<Tween> match, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested && match(_tweens[i]))
                _tweens[i].Kill(complete);
        }
    }

    public void Advance(float seconds)
    {
        // Fixing the count leaves tweens made during this pass for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested || !Stage.Current.RunsNow(tween.Target))
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Killed without completing, so the failing tween is not shown again and the
                // others still advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }
}
