/*
 * Mixes and blends premultiplied pixels with integer arithmetic, singly or a vector at a time. The
 * Mix methods interpolate between two pixels, four pixels or two rows; Blend puts a source row
 * onto a target as the ink says. Products get 128 added before the shift by 8, which rounds to
 * nearest and still fits 16 bits: 255 * 256 + 128 = 65408.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quillora.Engine.Drawing;

/// <summary>
/// Arithmetic on rows of pixels. Each pixel is taken as two pairs of channels, blue with red and green with alpha,
/// so that every channel has 16 bits to be multiplied in. Weights run from 0 to 256.
/// </summary>
static class PixelRows
{
    const ulong Channels = 0x00FF00FF00FF00FF;

    static int Step => Vector<uint>.Count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint from, uint to, int weight)
    {
        if (from == to)
            return from;
        // The weights sum to 256, so no channel carries into the next. Halfway from 0 to 255 gives
        // (255 * 128 + 128) >> 8 = 128.
        ulong mixed = (Spread(from) * (ulong)(256 - weight) + Spread(to) * (ulong)weight + 0x0080008000800080) >> 8 & Channels;
        // Brings green and alpha down from bits 32 and 48 to 8 and 24, between blue and red.
        return (uint)(mixed | mixed >> 24);
    }

    /// <summary>A point among four pixels, given as two pairs that lie side by side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(ulong upper, ulong lower, int rightward, int downward)
    {
        if ((upper | lower) == 0)
            return 0;
        var half = Vector128.Create((ushort)128);
        // Mixes the rows first, which leaves a left pixel in the low half and a right one in the
        // high half.
        var sides = (Widen(upper) * (ushort)(256 - downward) + Widen(lower) * (ushort)downward + half) >> 8;
        // Swaps the halves so that right lines up with left. Only the low half of the next result
        // is the wanted pixel.
        var right = Vector128.Shuffle(sides.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
        var mixed = (sides * (ushort)(256 - rightward) + right * (ushort)rightward + half) >> 8;
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();

        static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());
    }

    /// <summary>The rows must be a whole number of vectors long.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mix(ReadOnlySpan<uint> from, ReadOnlySpan<uint> to, int weight, Span<uint> result)
    {
        var a = MemoryMarshal.Cast<uint, Vector<ushort>>(from);
        var b = MemoryMarshal.Cast<uint, Vector<ushort>>(to);
        var mixed = MemoryMarshal.Cast<uint, Vector<ushort>>(result);
        Vector<ushort> less = new((ushort)(256 - weight)), more = new((ushort)weight), half = new(128), low = new(255);
        for (int i = 0; i < mixed.Length; i++)
        {
            var blueRed = ((a[i] & low) * less + (b[i] & low) * more + half) >> 8;
            // Green and alpha belong in the high byte, so masking off the low one saves shifting
            // down and up again.
            mixed[i] = blueRed | Vector.AndNot((a[i] >> 8) * less + (b[i] >> 8) * more + half, low);
        }
    }

    /// <summary>Lays tinted pixels over a row, or adds their light to it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(ReadOnlySpan<uint> source, Span<uint> target, in Ink ink)
    {
        var from = MemoryMarshal.Cast<uint, Vector<ushort>>(source[..target.Length]);
        var onto = MemoryMarshal.Cast<uint, Vector<ushort>>(target);
        for (int i = 0; i < onto.Length; i++)
        {
            // A source of all zeros leaves the target as it is, whether it covers or adds.
            if (from[i] != Vector<ushort>.Zero)
                onto[i] = Blend(from[i], onto[i], ink);
        }

        int done = onto.Length * Step;
        if (done == target.Length)
            return;
        // Pixels short of a vector go through a buffer, source in the first half and target in the
        // second: 20 pixels with a Step of 8 leave 4.
        Span<uint> tail = stackalloc uint[2 * Step];
        source[done..target.Length].CopyTo(tail);
        target[done..].CopyTo(tail[Step..]);
        var pair = MemoryMarshal.Cast<uint, Vector<ushort>>(tail);
        pair[0] = Blend(pair[0], pair[1], ink);
        tail[..(target.Length - done)].CopyTo(target[done..]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Blend(Vector<ushort> source, Vector<ushort> target, in Ink ink)
    {
        Vector<ushort> half = new(128), low = new(255);
        var blueRed = ((source & low) * ink.BlueRed + half) >> 8;
        var greenAlpha = ((source >> 8) * ink.GreenAlpha + half) >> 8;
        var alpha = Vector.AsVectorUInt32(greenAlpha) >> 16;
        // Copies each pixel's alpha to both of its 16-bit lanes. Where Covers is zero the target
        // is kept whole, so the source only adds.
        var cover = Vector.AsVectorUInt16(alpha | alpha << 16) & ink.Covers;
        // Turns 0 to 255 into 256 to 0: 255 gives 256 - 255 - 1 = 0, and 128 gives 127.
        var kept = new Vector<ushort>(256) - cover - (cover >> 7);
        // Capped at 255, since added light can exceed it and would spill into the neighbouring
        // channel.
        return Vector.Min(blueRed + (((target & low) * kept + half) >> 8), low)
            | Vector.Min(greenAlpha + (((target >> 8) * kept + half) >> 8), low) << 8;
    }

    /// <summary>
    /// 0x80402010 becomes 0x0080002000400010, with a free byte above each channel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Spread(uint pixel) => (pixel | (ulong)pixel << 24) & Channels;
}
