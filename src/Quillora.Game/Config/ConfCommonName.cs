namespace Quillora.Game.Config;

/// <summary>A name for a simulated opponent.</summary>
public sealed class ConfCommonName(ConfigLoader row) : ConfTable<ConfCommonName>
{
    public string Default { get; } = row.GetString(nameof(Default));
}
