namespace Quillora.Engine.Motion;

/// <summary>Plays one of its clips at a time while its node is live. Switching the node off stops it where it is.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    readonly Dictionary<string, Clip> _clips = clips.ToDictionary(clip => clip.Name);
    Clip? _clip;
    float _time;
    int _nextEvent, _plays;

    /// <summary>Starts by itself whenever the node comes to life with nothing playing.</summary>
    public string? Opening { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing, if one is.</summary>
    public string? Playing => _clip?.Name;

    public Clip this[string name] => _clips[name];

    /// <summary>Takes the clip's first pose at once, also if it was playing already.</summary>
    public void Play(string name)
    {
        (_clip, _time, _nextEvent) = (_clips[name], 0, 0);
        _plays++;
        _clip.Pose(0);
    }

    public void Stop()
    {
        _clip = null;
        _plays++;
    }

    protected override void Enabled()
    {
        if (_clip == null && Opening != null)
            Play(Opening);
    }

    protected override void Disabled() => Stop();

    protected override void Update()
    {
        if (_clip is not { } clip)
            return;
        _time += Clock.Delta * Speed;
        clip.Pose(Math.Min(_time, clip.Length));

        int play = _plays;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Tween.Tolerance)
        {
            Log.Guard(clip.Events[_nextEvent++].Call);
            if (play != _plays)
                return;
        }

        if (_time < clip.Length - Tween.Tolerance)
            return;
        if (clip.Loops)
            (_time, _nextEvent) = (Math.Max(0, _time - clip.Length), 0);
        else if (clip.Next != null)
            Play(clip.Next);
        else
            Stop();
    }
}
