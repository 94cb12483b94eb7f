namespace Quillora.Game.Config;

/// <summary>
/// A row, and through its static members the table of all such rows. In the pack a row is its ID and then
/// the subclass's properties in the order of their declaration, so that order is part of the format.
/// </summary>
public abstract class ConfTable<TRow> where TRow : ConfTable<TRow>
{
    public static IReadOnlyDictionary<int, TRow> Data { get; private set; } = new Dictionary<int, TRow>();

    public int ID { get; private set; }

    public static TRow? Get(int id) => Data.GetValueOrDefault(id);

    /// <summary>Replaces the table. If a row cannot be read, those before it stay.</summary>
    internal static void Create(ConfigLoader? loader, Func<ConfigLoader, TRow> readRow)
    {
        var rows = new Dictionary<int, TRow>(loader?.Count ?? 0);
        Data = rows;
        while (loader?.Next() == true)
        {
            int id = loader.GetInt(nameof(ID));
            var row = readRow(loader);
            row.ID = id;
            rows.Add(id, row);
        }
    }
}
