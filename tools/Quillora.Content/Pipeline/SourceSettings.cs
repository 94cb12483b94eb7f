namespace Quillora.Content.Pipeline;

/// <summary>The settings as they ship, for steps whose output must agree with them.</summary>
static class SourceSettings
{
    /// <summary>The input to name in a step that reads them.</summary>
    public const string File = $"content/{Settings.FileName}";

    public static Settings Load() => Settings.Load(Folders.Source(""), dataFolder: Folders.Cache, []);
}
