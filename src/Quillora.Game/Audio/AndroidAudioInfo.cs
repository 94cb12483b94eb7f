namespace Quillora.Game.Audio;

/// <summary>A loaded clip: its id in the sound pool if it <paramref name="IsSound"/>, else in the music player.</summary>
public readonly record struct AndroidAudioInfo(bool IsSound, int Id);
