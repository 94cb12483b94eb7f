namespace Quillora.Engine.Audio;

/// <summary>Looping tracks by id. Each is streamed, and keeps its place while it is paused.</summary>
public sealed class MusicPlayer
{
    readonly IAudioDevice _device = Runtime.Current.Options.Audio;
    readonly Dictionary<int, IVoice> _tracks = [];
    int _lastId;

    /// <summary>Null for an id that is not loaded.</summary>
    public IVoice? this[int id] => _tracks.GetValueOrDefault(id);

    /// <returns>The track's id, or 0 if there is no such clip.</returns>
    public int Load(string? path)
    {
        if (AudioClip.Load(path, isMusic: true) is not { } clip)
            return 0;
        _tracks[++_lastId] = _device.Open(clip);
        return _lastId;
    }

    /// <summary>Stops and forgets every track.</summary>
    public void Release()
    {
        foreach (var track in _tracks.Values)
            track.Dispose();
        _tracks.Clear();
    }
}
