/*
 * Reads a shop row once, at construction, into properties without setters, so a product stays as
 * loaded until the whole table is replaced.
 */
namespace Quillora.Game.Config;

/// <summary>Something that the shop sells.</summary>
public sealed class ConfProduct(ConfigLoader row) : ConfTable<ConfProduct>
{
    /// <summary>
    /// Initialisers run from top to bottom, so Type has to stay the first value after the ID, and
    /// Des the last.
    /// </summary>
    public int Type { get; } = row.GetInt(nameof(Type));
    public int Order { get; } = row.GetInt(nameof(Order));
    public string ProductId { get; } = row.GetString(nameof(ProductId));
    public float Price { get; } = row.GetFloat(nameof(Price));
    public string Atlas { get; } = row.GetString(nameof(Atlas));
    public string Img { get; } = row.GetString(nameof(Img));
    public string NameKey { get; } = row.GetString(nameof(NameKey));
    public int Coin { get; } = row.GetInt(nameof(Coin));
    public int Hint { get; } = row.GetInt(nameof(Hint));
    public int Dart { get; } = row.GetInt(nameof(Dart));
    public int Firework { get; } = row.GetInt(nameof(Firework));
    public string Des { get; } = row.GetString(nameof(Des));
}
