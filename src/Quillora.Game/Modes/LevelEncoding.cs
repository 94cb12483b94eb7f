using Quillora.Game.Board.Model;

namespace Quillora.Game.Modes;

/// <summary>The pieces that the main and the daily level files are both made of.</summary>
static class LevelEncoding
{
    /// <summary>Hands a shipped level file to its reader.</summary>
    /// <returns>False if the file is missing or damaged; damage is logged.</returns>
    public static bool TryLoad(string path, Action<byte[]> read)
    {
        if (Shipped.Bytes(path) is not { } bytes)
            return false;
        try
        {
            read(bytes);
            return true;
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The level file {path} is damaged: {damage.Message}");
            return false;
        }
    }

    /// <exception cref="InvalidDataException">The bytes do not hold the records that they announce.</exception>
    public static List<T> ReadRecords<T>(byte[] bytes, Func<ByteArray, T> read)
    {
        using var stream = new ByteArray(bytes);
        try
        {
            int count = stream.ReadInt();
            if (count < 0 || count > stream.Remaining)
                throw new InvalidDataException($"It cannot hold {count} levels.");
            return stream.ReadList(count, read);
        }
        catch (Exception failure) when (failure is IOException or FormatException or ArgumentException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    public static byte[] WriteRecords<T>(List<T> records, Action<ByteArray, T> write)
    {
        using var stream = new ByteArray();
        stream.WriteInt(records.Count);
        records.ForEach(record => write(stream, record));
        return stream.Bytes;
    }

    public static List<Answer> ReadAnswers(this ByteArray stream) => stream.ReadList(stream.ReadByte(), static from => new Answer
    {
        row = from.ReadByte(),
        col = from.ReadByte(),
        orientation = from.ReadByte() == 1 ? Answer.Vertical : Answer.Horizontal,
        word = from.ReadString(),
    });

    public static List<string> ReadWords(this ByteArray stream) =>
        stream.ReadList(stream.ReadByte(), static from => from.ReadString());

    /// <summary>Writes the fields that open a record: wheel, grid size, and the level's number or day.</summary>
    public static void WriteHead(this ByteArray stream, LevelConfig level, int number)
    {
        stream.WriteString(level.letter);
        stream.WriteByte(level.row);
        stream.WriteByte(level.col);
        stream.WriteInt(number);
    }

    /// <exception cref="OverflowException">A count or a position does not fit its byte.</exception>
    public static void WriteAnswers(this ByteArray stream, List<Answer> answers)
    {
        stream.WriteByte(checked((byte)answers.Count));
        foreach (var answer in answers)
        {
            stream.WriteByte(checked((byte)answer.row));
            stream.WriteByte(checked((byte)answer.col));
            stream.WriteByte((byte)(answer.IsHorizontal ? 0 : 1));
            stream.WriteString(answer.word);
        }
    }

    /// <exception cref="OverflowException">There are more than 255 words.</exception>
    public static void WriteWords(this ByteArray stream, List<string> words)
    {
        stream.WriteByte(checked((byte)words.Count));
        words.ForEach(stream.WriteString);
    }

    static List<T> ReadList<T>(this ByteArray stream, int count, Func<ByteArray, T> read)
    {
        var items = new List<T>(count);
        while (items.Count < count)
            items.Add(read(stream));
        return items;
    }
}
