using System.Text;

namespace Quillora.Game.Config;

/// <summary>
/// The little-endian stream behind the configuration pack and the level files. A value cut short is an
/// <see cref="EndOfStreamException"/>, except where a member says otherwise.
/// </summary>
public sealed class ByteArray : IDisposable
{
    readonly MemoryStream _buffer = new();
    readonly BinaryReader _reader;
    readonly BinaryWriter _writer;

    /// <summary>Starts at the first byte of a copy of <paramref name="buff"/>, or empty for writing.</summary>
    public ByteArray(ReadOnlySpan<byte> buff = default)
    {
        _buffer.Write(buff);
        _buffer.Position = 0;
        _reader = new BinaryReader(_buffer);
        _writer = new BinaryWriter(_buffer);
    }

    public bool ReadAvailable => Remaining > 0;

    /// <summary>How many bytes are unread: the bound for any count that the data claims.</summary>
    public int Remaining => (int)(_buffer.Length - _buffer.Position);

    /// <summary>A copy of every byte, whatever the position.</summary>
    public byte[] Bytes => _buffer.GetBuffer()[..(int)_buffer.Length];

    public byte ReadByte() => _reader.ReadByte();

    public int ReadInt() => _reader.ReadInt32();

    public float ReadFloat() => _reader.ReadSingle();

    /// <summary>The level files' form of text: its byte length in groups of 7 bits, then UTF-8.</summary>
    public string ReadString() => _reader.ReadString();

    /// <summary>The pack's form of text: its byte length as an int, then UTF-8. One cut short comes back shorter.</summary>
    public string ReadUTF() => Encoding.UTF8.GetString(ReadBytes(ReadInt()));

    /// <returns>Fewer bytes than asked for if the data ends first.</returns>
    public byte[] ReadBytes(int length) => _reader.ReadBytes(Math.Min(length, Remaining));

    public void WriteByte(byte value) => _writer.Write(value);

    public void WriteInt(int value) => _writer.Write(value);

    /// <summary>Writes what <see cref="ReadString"/> reads.</summary>
    public void WriteString(string value) => _writer.Write(value);

    public void Dispose()
    {
        _reader.Dispose();
        _writer.Dispose();
    }
}
