namespace Quillora.Engine.Audio;

/// <summary>Whatever makes clips heard. It mixes its voices itself, and keeps them sounding between frames.</summary>
public interface IAudioDevice
{
    /// <summary>Says that an effect will be wanted, so that it can be decoded beforehand. Returns at once.</summary>
    void Prepare(AudioClip effect);

    /// <summary>A voice at the clip's start, paused, at full volume.</summary>
    IVoice Open(AudioClip clip);
}
