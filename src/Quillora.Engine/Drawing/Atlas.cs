/*
 * Holds sprites in a dictionary by name and turns them to and from one run of bytes. ToBytes
 * writes the magic number, the count and then each sprite's name, six measures, length and encoded
 * picture. Read and ReadSprite take them back in exactly that order, so a change to one side needs
 * the same change to the other.
 */
namespace Quillora.Engine.Drawing;

/// <summary>
/// Sprites that are loaded together, by name. They are kept as separate pictures in one file: drawing in software
/// gains nothing from a packed sheet, and this way only those on screen are ever decoded.
/// </summary>
public sealed class Atlas(IEnumerable<Sprite> sprites)
{
    const uint Magic = 0x534C5451; // "QTLS"

    /// <summary>
    /// Two sprites of one name make ToDictionary throw an ArgumentException, which Read reports as
    /// damage.
    /// </summary>
    readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <exception cref="InvalidDataException">The bytes are not a whole atlas.</exception>
    public static Atlas Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            if (reader.ReadUInt32() != Magic)
                throw new InvalidDataException("Not an atlas.");
            var sprites = new List<Sprite>();
            for (int left = reader.ReadInt32(); left > 0; left--)
                sprites.Add(ReadSprite(reader));
            return new Atlas(sprites);
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or FormatException)
        {
            // The filter lets the "Not an atlas." exception through unchanged, as
            // InvalidDataException is not an IOException.
            throw new InvalidDataException("The atlas is damaged.", exception);
        }
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        writer.Write(_sprites.Count);
        foreach (var sprite in Sprites)
        {
            var (size, border) = (sprite.Size, sprite.Border);
            writer.Write(sprite.Name);
            foreach (float measure in (float[])[size.X, size.Y, border.Left, border.Bottom, border.Right, border.Top])
                writer.Write(measure);
            writer.Write(sprite.Encoded.Length);
            writer.Write(sprite.Encoded);
        }
        return stream.ToArray();
    }

    static Sprite ReadSprite(BinaryReader reader)
    {
        string name = reader.ReadString();
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        int length = reader.ReadInt32();
        // ReadBytes returns fewer bytes at the end of the stream instead of throwing, so a cut-off
        // picture has to be caught here: a length of 500 with 300 bytes left throws.
        if (length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();
        return new Sprite(name, size, reader.ReadBytes(length), border);
    }
}
