/*
 * Checks the recorded sounds against their scores. Clips matches each AudioIndex to the score of
 * the same name and has Faults find the recording through the sound table, measure it and test
 * length, loudness, peak and, for music, the loop.
 */
using Quillora.Content.Sound;
using Quillora.Engine.Audio;
using Quillora.Game.Audio;
using Quillora.Game.Config;

namespace Quillora.Content.Checks;

static class SoundChecks
{
    /// <summary>Every index has a clip that is its score's, can be heard, and does not clip; music is quiet and loops.</summary>
    public static IEnumerable<string> Clips(BuiltContent content)
    {
        var scores = Score.ReadAll(Folders.Source("sound")).ToDictionary(score => score.Name);
        // Clips are measured in parallel, but AsOrdered keeps the faults in the order of the
        // indices. Length marks the end of the enum and has no sound.
        return Enum.GetValues<AudioIndex>().Where(index => index < AudioIndex.Length).AsParallel().AsOrdered()
            .SelectMany(index => Faults(index, scores.GetValueOrDefault($"{index}")).Select(fault => $"sound {index}: {fault}"));
    }

    static IEnumerable<string> Faults(AudioIndex index, Score? score)
    {
        // Music is told by position, so the order of AudioIndex matters: values from Home on get
        // the stricter rules.
        bool isMusic = index >= AudioIndex.Home;
        // Without all three there is nothing to measure, so this is the sole fault reported for
        // the index.
        if (score == null || AudioClip.Load(ConfSound.Get((int)index)?.Clip, isMusic) is not { } clip)
            return ["lacks its score, its row in the table or its recording"];

        // Here true means broken, the reverse of the rules given to TableRules.Broken. For a score
        // level of -20, a loudness of -20.8 passes and -21.5 fails.
        var measured = Measures.Of(ClipReader.ReadAll(clip.File));
        (bool Broken, string Fault)[] rules =
        [
            (Math.Abs(measured.Seconds - score.Seconds) > 0.01, "is not as long as its score: record it again"),
            (Math.Abs(measured.Loudness - score.Level) > 1, "is not at its score's level"),
            (measured.Peak > -1, "comes too near to clipping"),
            (measured.Loudness < -32, "is too quiet to hear"),
            (isMusic && measured.Loudness > -24, "would cover the effects"),
            (isMusic && measured.Seam > Measures.AudibleSeam, "clicks where it loops"),
            (isMusic && measured.Seconds < (index == AudioIndex.ChapterTransition ? 6 : 40), "repeats too soon"),
        ];
        // The measurements are added to each fault, to show by how much it misses.
        return rules.Where(rule => rule.Broken).Select(rule => $"{rule.Fault} ({measured})");
    }
}
