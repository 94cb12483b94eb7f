using System.Buffers.Binary;

namespace Quillora.Content.Sound;

/// <summary>Performs a score as a one-track MIDI file, in which a tick is a millisecond.</summary>
static class MidiFile
{
    const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0;
    const byte Volume = 7, Pan = 10, Reverb = 91;

    /// <summary>Format 0, one track, 500 ticks to the default beat of half a second.</summary>
    static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0x01, 0xF4, .. "MTrk"u8];

    /// <param name="tail">Seconds left after the score's end for its last notes to die away.</param>
    public static byte[] Write(Score score, double tail)
    {
        var events = score.Staves.Values.SelectMany((staff, channel) => Perform(score, staff, channel))
            .Append((Seconds: score.Seconds + tail, Bytes: [0xFF, 0x2F, 0]));

        List<byte> track = [];
        int last = 0;
        foreach (var (seconds, bytes) in events.OrderBy(next => next.Seconds))
        {
            int tick = (int)Math.Round(seconds * 1000), delta = tick - last;
            track.AddRange([(byte)(delta >> 14 | 0x80), (byte)(delta >> 7 | 0x80), (byte)(delta & 0x7F), .. bytes]);
            last = tick;
        }
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. Header, .. length, .. track];
    }

    static IEnumerable<(double Seconds, byte[] Bytes)> Perform(Score score, Staff staff, int channel)
    {
        byte[] Message(byte kind, params byte[] data) => [(byte)(kind | channel), .. data];

        var instrument = staff.Instrument;
        yield return (0, Message(Program, instrument.Program));
        yield return (0, Message(Control, Volume, instrument.Volume));
        yield return (0, Message(Control, Pan, instrument.Pan));
        yield return (0, Message(Control, Reverb, (byte)(score.IsMusic ? 96 : 48)));

        var hand = new Random(channel);
        double beat = 60 / score.Tempo;
        foreach (var note in staff.Notes)
        {
            double bar = Math.Floor(note.Start / score.Meter + 1e-6) * score.Meter;
            double end = Math.Max(note.Start + note.Length, instrument.Rings ? bar + score.Meter : 0);

            // A player leans on the first beat, and is never quite even.
            int touch = score.IsMusic ? hand.Next(-3, 4) + (note.Start - bar < 1e-6 ? 4 : 0) : 0;
            double lag = score.IsMusic ? hand.NextDouble() * 0.012 : 0;
            yield return (note.Start * beat + lag, Message(NoteOn, (byte)note.Key, (byte)(note.Velocity + touch)));
            yield return (end * beat - 0.002, Message(NoteOff, (byte)note.Key, 0));
        }
    }
}
