/*
 * Reads a table into comments, header and rows, and can write it back. The rows are live arrays:
 * Quotations changes cells in place and then calls Save, while ConfigPack only reads them along
 * with Types.
 */
namespace Quillora.Content.Tables;

/// <summary>A tab-separated source: '#' comment lines, a header of "Name" or "Name:type" cells, then rows.</summary>
sealed class Sheet
{
    readonly string[] _comments;
    readonly string[] _header;

    public Sheet(string file)
    {
        File = file;
        // Blank lines are dropped and comments set apart, so Save does not bring back the former
        // and gathers the latter at the top, wherever they stood.
        var lines = System.IO.File.ReadLines(file).Where(line => line.Length > 0).ToLookup(line => line[0] == '#');
        _comments = [.. lines[true]];
        _header = lines[false].FirstOrDefault()?.Split('\t') ?? throw new ContentException($"{file}: the header is missing.");
        Rows = [.. lines[false].Skip(1).Select(Cells)];
    }

    public string File { get; }

    public IReadOnlyList<string[]> Rows { get; }

    /// <summary>
    /// "Cost:int" gives "int". A cell without a colon gives its own name.
    /// </summary>
    public IEnumerable<string> Types => _header.Select(cell => cell.Split(':')[^1]);

    /// <summary>
    /// Compares only the part before the colon, and case matters.
    /// </summary>
    public int Column(string name) => Array.FindIndex(_header, cell => cell.Split(':')[0] == name) is >= 0 and var column
        ? column
        : throw new ContentException($"{File}: there is no column {name}.");

    public void Save()
    {
        var lines = _comments.Concat(Rows.Prepend(_header).Select(row => string.Join('\t', row)));
        System.IO.File.WriteAllText(File, string.Join('\n', lines) + '\n');
    }

    // Editors strip trailing tabs, so a short row ends in empty cells.
    string[] Cells(string line) => line.Split('\t') is var cells && cells.Length <= _header.Length
        ? [.. cells, .. Enumerable.Repeat("", _header.Length - cells.Length)]
        : throw new ContentException($"{File}: row {cells[0]} has more cells than the header.");
}
