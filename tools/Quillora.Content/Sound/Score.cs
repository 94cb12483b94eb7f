/*
 * Holds one clip and reads all clips from the .score files. ReadAll loads the chords first, then
 * hands each line to Read, where a "clip" line starts a new Score and the lines after it add
 * harmony and staves to the last one. So a clip line must come first, and the harmony before any
 * staff that names places in a chord.
 */
namespace Quillora.Content.Sound;

/// <summary>One clip as it is written in content/sound, whose README describes the notation.</summary>
sealed class Score(string name, Dictionary<string, double> marks)
{
    public string Name => name;

    /// <summary>Beats to the minute. Without the mark, a beat is a second.</summary>
    public double Tempo => marks.GetValueOrDefault("tempo", 60);

    /// <summary>Beats to the bar.</summary>
    public double Meter => marks.GetValueOrDefault("meter", 4);

    /// <summary>The <see cref="Measures.Loudness"/> to bring the clip to.</summary>
    public double Level => marks["level"];

    /// <summary>The notes of each bar's chord, lowest first. Only music has a harmony.</summary>
    public List<int[]> Harmony { get; } = [];

    /// <summary>
    /// The order of first mention counts, because MidiFile takes a staff's position here as its
    /// MIDI channel.
    /// </summary>
    public OrderedDictionary<string, Staff> Staves { get; } = [];

    public bool IsMusic => Harmony.Count > 0;

    /// <summary>
    /// Eight bars of four beats make 32 beats, which at a tempo of 120 last 16 seconds. Without a
    /// harmony the "length" mark is required.
    /// </summary>
    public double Beats => IsMusic ? Harmony.Count * Meter : marks["length"];

    public double Seconds => Beats * 60 / Tempo;

    public static List<Score> ReadAll(string folder)
    {
        // A line "C C3 E3 G3" maps "C" to the keys 48, 52 and 55.
        var chords = File.ReadLines(Path.Combine(folder, "chords.txt")).Select(Words).Where(words => words.Length > 0)
            .ToDictionary(words => words[0], words => words[1..].Select(Staff.Key).ToArray());
        List<Score> scores = [];
        // Ordinal order does not depend on the machine's language settings.
        foreach (string file in Directory.GetFiles(folder, "*.score").Order(StringComparer.Ordinal))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                // Bad numbers and notes, and unknown chords, instruments or marks, end up here, so
                // that the message can name the file and the line, counted from 1.
                try
                {
                    Read(Words(line), scores, chords);
                }
                catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
                {
                    throw new ContentException($"{file}({index + 1}): {fault.Message}");
                }
            }
        }
        return scores;
    }

    static string[] Words(string line) => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static void Read(string[] words, List<Score> scores, Dictionary<string, int[]> chords)
    {
        if (words is ["clip", var name, .. var marks])
        {
            // "tempo=96" becomes the pair "tempo" and 96. A mark without "=" has one part, which
            // then fails to parse as a number and is reported with its line.
            var pairs = marks.Select(mark => mark.Split('='));
            scores.Add(new Score(name, pairs.ToDictionary(pair => pair[0], pair => double.Parse(pair[^1]))));
        }
        else if (words is ["harmony", .. var bars])
        {
            scores[^1].Harmony.AddRange(bars.Select(chord => chords[chord]));
        }
        else if (words is [var instrument, .. var tokens])
        {
            var staves = scores[^1].Staves;
            // TryAdd leaves an existing staff alone, so a second line for the same instrument
            // carries on from the first.
            staves.TryAdd(instrument, new Staff(scores[^1], Instrument.ByName[instrument]));
            staves[instrument].Write(tokens);
        }
    }
}
