namespace Quillora.Content.Pipeline;

static class Folders
{
    public static string Root => Repository.Root ?? throw new ContentException("Run the content tool inside the source tree.");

    public static string Built => Path.Combine(Root, "artifacts", "content");

    /// <summary>Each step's output under the hash of its inputs, and the installed packages.</summary>
    public static string Cache => Path.Combine(Root, "artifacts", "cache");

    /// <summary>A file or folder of content/.</summary>
    public static string Source(string path) => Path.Combine(Root, "content", path);

    /// <summary>Every file at or below a path, in an order that is the same on every system.</summary>
    public static IEnumerable<string> FilesAt(string path) => File.Exists(path)
        ? [path]
        : Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>Makes a folder unless it exists. It appears whole or not at all, even when two builds race.</summary>
    public static void MakeOnce(string folder, Action<string> fill)
    {
        if (Directory.Exists(folder))
            return;
        string draft = Directory.CreateDirectory($"{folder}.{Environment.ProcessId}.tmp").FullName;
        try
        {
            fill(draft);
            Directory.Move(draft, folder);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            // The other build got there first, with the same result.
        }
        finally
        {
            if (Directory.Exists(draft))
                Directory.Delete(draft, recursive: true);
        }
    }
}
