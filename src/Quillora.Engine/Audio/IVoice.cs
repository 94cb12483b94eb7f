namespace Quillora.Engine.Audio;

/// <summary>One playing of a clip. An effect sounds once; music goes round until it is paused or disposed.</summary>
public interface IVoice : IDisposable
{
    AudioClip Clip { get; }

    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>False while paused, and once an effect has ended.</summary>
    bool IsPlaying { get; }

    /// <summary>Goes on from where it was paused.</summary>
    void Play();

    void Pause();
}
