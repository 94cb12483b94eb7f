namespace Quillora.Engine.Audio;

/// <summary>The device of a run without sound. It decodes nothing, and tells a listener what would have been heard.</summary>
public sealed class SilentDevice : IAudioDevice
{
    /// <summary>A voice began, or went on after a pause.</summary>
    public event Action<IVoice>? Started;

    public void Prepare(AudioClip effect) { }

    public IVoice Open(AudioClip clip) => new Voice(this, clip);

    sealed class Voice(SilentDevice device, AudioClip clip) : IVoice
    {
        public AudioClip Clip => clip;

        public float Volume { get; set; } = 1;

        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = true;
            device.Started?.Invoke(this);
        }

        public void Pause() => IsPlaying = false;

        public void Dispose() => Pause();
    }
}
