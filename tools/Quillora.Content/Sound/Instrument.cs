namespace Quillora.Content.Sound;

/// <summary>A General MIDI voice and its seat in the ensemble.</summary>
/// <param name="Volume">Evens out the sound font, so that one dynamic is about as loud on every instrument.</param>
/// <param name="Pan">0 is left, 64 the middle, 127 right.</param>
/// <param name="Rings">Plucked or struck: its notes sound on to the end of their bar.</param>
sealed record Instrument(byte Program, byte Volume, byte Pan, bool Rings = false)
{
    public static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["harp"] = new(46, 100, 52, Rings: true),
        ["celesta"] = new(8, 120, 76, Rings: true),
        ["glockenspiel"] = new(9, 127, 72, Rings: true),
        ["vibraphone"] = new(11, 127, 68, Rings: true),
        ["marimba"] = new(12, 100, 64, Rings: true),
        ["bells"] = new(14, 100, 60, Rings: true),
        ["timpani"] = new(47, 127, 64, Rings: true),
        ["pizzicato"] = new(45, 92, 68, Rings: true),
        ["strings"] = new(49, 82, 66),
        ["choir"] = new(52, 90, 60),
        ["flute"] = new(73, 90, 70),
        ["clarinet"] = new(71, 94, 72),
    };
}
