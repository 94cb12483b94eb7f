/*
 * Checks the binary reader and writer of the config data by a round trip and by input that ends
 * too soon.
 */
namespace Quillora.Tests.Game.Config;

public sealed class ByteArrayTests
{
    [Fact]
    public void Writes_little_endian_numbers_and_seven_bit_lengths()
    {
        // Each é takes two bytes in UTF-8, so the length is 200: its low seven bits with the
        // continuation bit give 0xC8, then 1 follows.
        string text = new('é', 100);
        using var written = new ByteArray();
        written.WriteInt(1);
        written.WriteByte(7);
        written.WriteString(text);
        Assert.Equal([1, 0, 0, 0, 7, 0xC8, 1], written.Bytes[..7]);

        using var read = new ByteArray(written.Bytes);
        Assert.Equal((1, 7, text), (read.ReadInt(), read.ReadByte(), read.ReadString()));
        Assert.False(read.ReadAvailable);
    }

    /// <summary>
    /// ReadUTF is given a length of int.MaxValue and returns the three bytes there are.
    /// </summary>
    [Fact]
    public void Only_the_packs_form_of_text_forgives_an_early_end()
    {
        Assert.Equal("abc", new ByteArray([0xFF, 0xFF, 0xFF, 0x7F, .. "abc"u8]).ReadUTF());
        Assert.Throws<EndOfStreamException>(() => new ByteArray([5, .. "abc"u8]).ReadString());
        Assert.Throws<EndOfStreamException>(() => new ByteArray([1, 0, 0]).ReadInt());
    }
}
