namespace Quillora.Engine.Platform;

/// <summary>The source tree that this program was built in, for tools and for running without publishing.</summary>
public static class Repository
{
    /// <summary>Null for a published copy.</summary>
    public static string? Root { get; } = Find();

    /// <summary>The content beside a published program, else the tree's built content.</summary>
    public static string ContentFolder
    {
        get
        {
            string beside = Path.Combine(AppContext.BaseDirectory, "content");
            return Root == null || Directory.Exists(beside) ? beside : Path.Combine(Root, "artifacts", "content");
        }
    }

    static string? Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Quillora.slnx")))
            folder = folder.Parent;
        return folder?.FullName;
    }
}
