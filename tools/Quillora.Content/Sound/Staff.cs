/*
 * Turns the tokens of a score line into timed notes. Write unfolds repeats and sorts out dynamics
 * and bar lines, Play takes the rest and finds the length and the keys, and Strike adds the notes
 * and moves the time on. Time, length and velocity are kept between calls, which is how a later
 * line continues an earlier one.
 */
namespace Quillora.Content.Sound;

/// <summary>What one instrument plays in a score. Each line written goes on where the last one ended.</summary>
sealed class Staff(Score score, Instrument instrument)
{
    static readonly Dictionary<string, int> Dynamics = new()
    {
        ["ppp"] = 36, ["pp"] = 46, ["p"] = 56, ["mp"] = 68, ["mf"] = 80, ["f"] = 96,
    };

    double _time;
    /// <summary>
    /// Holds until a token changes it: in "C4:0.5 D4" both notes last half a beat.
    /// </summary>
    double _length = 1;
    int _velocity = Dynamics["mf"];

    public Instrument Instrument => instrument;

    public List<Note> Notes { get; } = [];

    /// <summary>The MIDI key of a name such as "C4", which is 60.</summary>
    public static int Key(string name) => name is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
        ? 12 * (octave - '0' + 1) + "C D EF G A B".IndexOf(letter)
        : throw new FormatException($"'{name}' is not a note.");

    public void Write(string[] tokens)
    {
        // "C4 D4 x3" plays the two notes three times over. The count must be the last token of the
        // line.
        if (tokens is [.. var phrase, ['x', .. var times]])
            tokens = [.. Enumerable.Repeat(phrase, int.Parse(times)).SelectMany(again => again)];

        // A bar line plays nothing and only checks that the time is a multiple of the meter, with
        // a margin for rounding. At beat 6 in a meter of 4 the remainder is -2, and the message
        // names bar 2.
        foreach (string token in tokens)
        {
            if (Dynamics.TryGetValue(token, out int velocity))
                _velocity = velocity;
            else if (token != "|")
                Play(token.Split(':'));
            else if (Math.Abs(Math.IEEERemainder(_time, score.Meter)) > 1e-6)
                throw new FormatException($"Bar {(int)(_time / score.Meter) + 1} has a bar line inside it.");
        }
        if (_time > score.Beats + 1e-6 && score.IsMusic)
            throw new FormatException("The staff is longer than the harmony.");
    }

    void Play(string[] token)
    {
        if (token is [_, var length])
            _length = double.Parse(length);

        // "C4..C5" strikes 60, 62, 64, 67, 69 and 72 one after another, each for the full length,
        // so this run takes six lengths.
        if (token[0].Split("..") is [var from, var to])
        {
            foreach (int key in Run(Key(from), Key(to)))
                Strike([key]);
        }
        else
        {
            // A rest strikes no keys but still moves the time on. "1+3" sounds the first and third
            // notes of the bar's chord together.
            Strike(token[0] == "-" ? [] : token[0].Split('+').Select(Resolve));
        }
    }

    /// <summary>
    /// A number is a place in the current bar's chord, counted from 1 at the lowest note. At beat 5
    /// in a meter of 4 that is the second chord. The small margin keeps a time just short of a bar
    /// line, through rounding, from taking the chord before.
    /// </summary>
    int Resolve(string name) => int.TryParse(name, out int place)
        ? score.Harmony[(int)(_time / score.Meter + 1e-6) % score.Harmony.Count][place - 1]
        : Key(name);

    /// <summary>
    /// The keys may be worked out lazily from the current time, so they must be added before the
    /// time moves on.
    /// </summary>
    void Strike(IEnumerable<int> keys)
    {
        Notes.AddRange(keys.Select(key => new Note(_time, _length, key, _velocity)));
        _time += _length;
    }

    /// <summary>The pentatonic scale between two keys, which sits well over every chord of the music.</summary>
    static IEnumerable<int> Run(int from, int to) =>
        Enumerable.Sequence(from, to, from < to ? 1 : -1).Where(key => key % 12 is 0 or 2 or 4 or 7 or 9);
}
