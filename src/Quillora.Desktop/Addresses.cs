namespace Quillora.Desktop;

static class Addresses
{
    /// <summary>
    /// What to hand to the system for an address, or null to refuse it. The system would as readily run a program,
    /// so only web addresses pass, and pages inside the content, which may be named by their path there.
    /// </summary>
    public static string? ForBrowser(string address, string contentFolder)
    {
        string content = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentFolder)) + Path.DirectorySeparatorChar;
        if (!Uri.TryCreate(new Uri(new Uri(content).AbsoluteUri), address, out var target))
            return null;
        if (target.Scheme is "http" or "https")
            return target.AbsoluteUri;
        if (!target.IsFile || target.LocalPath.Contains('\0'))
            return null;

        // The query is dropped: a shipped page has no use for it, and some systems take it for part of the file's name.
        string page = Path.GetFullPath(target.LocalPath);
        return page.StartsWith(content, StringComparison.Ordinal) && Path.GetExtension(page) == ".html" && File.Exists(page)
            ? new Uri(page).AbsoluteUri
            : null;
    }
}
