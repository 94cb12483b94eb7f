namespace Quillora.Engine.Audio;

/// <summary>A shipped Ogg Vorbis file. Loading only finds it: decoding is left to a device that can sound it.</summary>
/// <param name="Path">The resource path, such as "Sound/Click".</param>
public sealed record AudioClip(string Path, string File, bool IsMusic)
{
    public const string Extension = ".ogg";

    /// <summary>Every clip has this rate and this many channels.</summary>
    public const int SampleRate = 44100, Channels = 2;

    /// <returns>Null if there is no such clip.</returns>
    public static AudioClip? Load(string? path, bool isMusic)
    {
        string file = Shipped.Locate(path + Extension);
        return path != null && System.IO.File.Exists(file) ? new AudioClip(path, file, isMusic) : null;
    }
}
