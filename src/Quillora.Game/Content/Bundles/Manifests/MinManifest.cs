namespace Quillora.Game.Content.Bundles.Manifests;

/// <summary>The head of a manifest: enough to tell whether its bundles are worth having.</summary>
public class MinManifest
{
    public string? BundleVersion { get; set; }

    /// <summary>The build of the set within its version; higher is newer.</summary>
    public int BundleCode { get; set; }

    /// <summary>The oldest app that may use the set.</summary>
    public string? MinAppVersion { get; set; }

    /// <returns>Null if the text is no manifest.</returns>
    public static MinManifest? ParseHead(string? text) => ManifestJson.Parse(text, ManifestJson.Default.MinManifest);
}
