/*
 * Streams a track in blocks of 2048 samples, twice past its end, and compares it with the track
 * read whole.
 */
using Quillora.Engine.Audio;

namespace Quillora.Tests.Engine.Audio;

public sealed class ClipReaderTests
{
    [Theory]
    [InlineData("ChapterTransition")]
    [InlineData("CrossFinish")]
    public void Streamed_music_goes_round_without_losing_or_adding_a_sample(string track)
    {
        string file = Path.Combine(Repository.ContentFolder, "Sound", track + AudioClip.Extension);
        float[] once = ClipReader.ReadAll(file);
        var streamed = new float[once.Length * 2 + 4096];

        using var reader = new ClipReader(file);
        for (int at = 0; at < streamed.Length; at += 2048)
            reader.ReadLooping(streamed.AsSpan(at, Math.Min(2048, streamed.Length - at)));

        // Chunk yields whole rounds and then a shorter rest, which StartsWith accepts as a
        // beginning of the track.
        Assert.All(streamed.Chunk(once.Length), round => Assert.True(once.AsSpan().StartsWith(round)));
    }
}
