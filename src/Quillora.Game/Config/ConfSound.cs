namespace Quillora.Game.Config;

/// <summary>The clip of a sound index.</summary>
public sealed class ConfSound(ConfigLoader row) : ConfTable<ConfSound>
{
    public string Clip { get; } = row.GetString(nameof(Clip));
}
