namespace Quillora.Engine.Audio;

/// <summary>Short effects by id. When every stream is taken, a new effect takes the oldest one's place.</summary>
public sealed class SoundPool(int maxStreams)
{
    readonly IAudioDevice _device = Runtime.Current.Options.Audio;
    readonly Dictionary<int, AudioClip> _clips = [];
    readonly List<IVoice> _streams = [];
    int _lastId;

    /// <returns>The effect's id, or 0 if there is no such clip.</returns>
    public int Load(string? path)
    {
        if (AudioClip.Load(path, isMusic: false) is not { } clip)
            return 0;
        _device.Prepare(clip);
        _clips[++_lastId] = clip;
        return _lastId;
    }

    public void Play(int id, float volume)
    {
        Close(stream => !stream.IsPlaying);
        if (_streams.Count == maxStreams)
            Close(_streams[0].Equals);

        var voice = _device.Open(_clips[id]);
        _streams.Add(voice);
        voice.Volume = volume;
        voice.Play();
    }

    /// <summary>Stops every effect and forgets every clip.</summary>
    public void Release()
    {
        Close(_ => true);
        _clips.Clear();
    }

    void Close(Predicate<IVoice> match)
    {
        foreach (var stream in _streams.FindAll(match))
        {
            _streams.Remove(stream);
            stream.Dispose();
        }
    }
}
