namespace Quillora.Engine.Motion;

/// <summary>A value over time, through keys in rising order. It holds the first before them and the last after.</summary>
public sealed class Curve(params Key[] keys)
{
    public float At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
