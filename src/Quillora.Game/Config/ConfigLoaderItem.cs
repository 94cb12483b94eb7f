namespace Quillora.Game.Config;

/// <summary>Builds one table from its section of the pack.</summary>
public delegate void ConfigCreateFunc(ConfigLoader loader);

public sealed record ConfigLoaderItem(string ItemFile, ConfigCreateFunc Callback);
