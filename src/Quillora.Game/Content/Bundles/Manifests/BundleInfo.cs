namespace Quillora.Game.Content.Bundles.Manifests;

public sealed class BundleInfo
{
    /// <summary>The file's name: among the shipped copies, in the local folder and on the server.</summary>
    public string BundleName { get; set; } = "";

    /// <summary>The file's exact length, which is the only check of it.</summary>
    public int Size { get; set; }

    /// <summary>Written by the build; the game never reads it.</summary>
    public string? Hash { get; set; }

    /// <summary>Not shipped: only the server has it.</summary>
    public bool IsRemoteOnly { get; set; }

    /// <summary>Fetched only when the game asks for it.</summary>
    public bool IsManualOnly { get; set; }

    /// <summary>The names of the bundles to open before this one.</summary>
    public string[] Dependencies { get; set; } = [];

    /// <summary>The asset paths inside.</summary>
    public string[] Addressables { get; set; } = [];
}
