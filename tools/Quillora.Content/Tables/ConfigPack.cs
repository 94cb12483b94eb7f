/*
 * Builds one binary resource from all sheets. Each table is its name, its number of rows, the byte
 * length of its rows and then the rows, cell after cell. Neither column names nor types are
 * written, so a reader must know them, and reordering columns changes the format. Write calls
 * WriteRows for each table, which calls WriteCell for each cell.
 */
using System.Text;

namespace Quillora.Content.Tables;

/// <summary>
/// Packs every sheet of content/tables into "Config/config", each under its file's name. A column's type is int, float or
/// text; with "[]" after it the cell holds any number of those, separated by spaces.
/// </summary>
static class ConfigPack
{
    public static ContentStep Step() => new("tables", ["content/tables", "tools/Quillora.Content/Tables"], output =>
        output.Resource("Config/config", Write(Folders.FilesAt(Folders.Source("tables")).Select(file => new Sheet(file)))));

    public static byte[] Write(IEnumerable<Sheet> tables) => Bytes(pack =>
    {
        // The first column is the ID. When none repeats, FirstOrDefault gives a pair whose key is
        // null, and the pattern does not match.
        foreach (var table in tables)
        {
            // The game would silently drop the rest of the table.
            if (table.Rows.CountBy(row => row[0]).FirstOrDefault(id => id.Value > 1).Key is { } repeated)
                throw new ContentException($"{table.File}: the ID {repeated} is used twice.");

            WriteText(pack, Path.GetFileNameWithoutExtension(table.File));
            pack.Write(table.Rows.Count);
            // The rows are built in memory first, because their length has to stand before them.
            WriteBlock(pack, Bytes(rows => WriteRows(rows, table)));
        }
    });

    static void WriteRows(BinaryWriter writer, Sheet table)
    {
        foreach (string[] row in table.Rows)
        {
            // Sheet pads short rows to the header's length, so every type meets a cell. A padded
            // cell is valid as text or as an empty list, but not as a number.
            foreach (var (type, cell) in table.Types.Zip(row))
            {
                // Adds the place to the error. For a list, the message shows the whole cell and
                // the column's type, not the single item that failed.
                try
                {
                    WriteCell(writer, type, cell);
                }
                catch (Exception exception) when (exception is FormatException or OverflowException)
                {
                    throw new ContentException($"{table.File}: row {row[0]}: \"{cell}\" is not of the type {type}.");
                }
            }
        }
    }

    static void WriteCell(BinaryWriter writer, string type, string cell)
    {
        switch (type)
        {
            case "int":
                writer.Write(int.Parse(cell));
                break;
            case "float":
                writer.Write(float.Parse(cell));
                break;
            case "text":
                WriteText(writer, cell);
                break;
            // Writes the count, then each item by the type before the brackets: "3 5" as int[]
            // gives 2, 3, 5, and an empty cell gives just 0. Items of text[] cannot contain
            // spaces.
            case [.. var itemType, '[', ']']:
                string[] items = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                writer.Write(items.Length);
                foreach (string item in items)
                    WriteCell(writer, itemType, item);
                break;
            // A misspelt type in a header ends here, and WriteRows turns it into a message with
            // the table and the row.
            default:
                throw new FormatException();
        }
    }

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, and is a plain four-byte integer, unlike the
    /// one BinaryWriter puts before a string.
    /// </summary>
    static void WriteText(BinaryWriter writer, string text) => WriteBlock(writer, Encoding.UTF8.GetBytes(text));

    static void WriteBlock(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
