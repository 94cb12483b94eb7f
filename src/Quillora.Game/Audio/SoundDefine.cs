namespace Quillora.Game.Audio;

public static class SoundDefine
{
    /// <summary>The playback rate of each <see cref="PitchLevel"/>, for a back-end that applies one.</summary>
    public static readonly IReadOnlyList<float> PitchLevels =
    [
        0.667f, 0.749f, 0.84f, 0.943f, 1, 1.122f, 1.259f, 1.335f, 1.498f, 1.682f, 1.888f, 2, 2.244f, 2.519f, 2.669f, 2.996f,
    ];
}
