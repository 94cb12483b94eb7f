namespace Quillora.Engine.Motion;

/// <summary>
/// A named keyframe animation, played by a <see cref="ClipPlayer"/>:
/// <c>new Clip("Pop", 0.3f).Scale(icon, (0, 0), (0.3f, 1, Ease.OutBack)).Event(0.1f, PlayAudio)</c>.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false, string? next = null)
{
    readonly List<(Action<float> Set, Curve Curve)> _tracks = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; } = loops;

    /// <summary>The clip that follows this one; without it the last pose stays.</summary>
    public string? Next { get; } = next;

    internal List<(float Time, Action Call)> Events { get; } = [];

    public Clip Track(Action<float> set, params Key[] keys)
    {
        _tracks.Add((set, new Curve(keys)));
        return this;
    }

    public Clip X(Node node, params Key[] keys) => Track(x => node.X = x, keys);

    public Clip Y(Node node, params Key[] keys) => Track(y => node.Y = y, keys);

    public Clip Scale(Node node, params Key[] keys) => Track(node.SetScale, keys);

    public Clip ScaleX(Node node, params Key[] keys) => Track(x => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(Node node, params Key[] keys) => Track(y => node.Scale = node.Scale with { Y = y }, keys);

    public Clip Rotation(Node node, params Key[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Alpha(Node node, params Key[] keys) => Track(alpha => node.Alpha = alpha, keys);

    /// <summary>Calls back each time the clip passes this moment.</summary>
    public Clip Event(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (set, curve) in _tracks)
            set(curve.At(time));
    }
}
