/*
 * Fills a row's properties from the loader as the object is built, one read each from top to
 * bottom; nameof makes the property's name the name asked for.
 */
namespace Quillora.Game.Config;

/// <summary>A plant of the Bible garden.</summary>
public sealed class ConfBibleItem(ConfigLoader row) : ConfTable<ConfBibleItem>
{
    public int Count { get; } = row.GetInt(nameof(Count));
    public string Item { get; } = row.GetString(nameof(Item));
    public string Verse { get; } = row.GetString(nameof(Verse));
    public string Referrence { get; } = row.GetString(nameof(Referrence));
    public string LowerItem { get; } = row.GetString(nameof(LowerItem));
}
