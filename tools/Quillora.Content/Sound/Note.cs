namespace Quillora.Content.Sound;

/// <summary>Times are in beats; the key and the velocity are MIDI's.</summary>
readonly record struct Note(double Start, double Length, int Key, int Velocity);
