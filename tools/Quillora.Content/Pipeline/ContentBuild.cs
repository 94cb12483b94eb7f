/*
 * Runs the steps in parallel, then makes the built folder match their outputs. Run collects a map
 * from each target path to the cached file behind it, and Mirror deletes and copies by that map.
 */
using System.Collections.Concurrent;

namespace Quillora.Content.Pipeline;

static class ContentBuild
{
    /// <summary>Runs the steps that are due, side by side, and leaves exactly their outputs in the built content.</summary>
    public static void Run(IEnumerable<ContentStep> steps)
    {
        var sources = new ConcurrentDictionary<string, string>();
        try
        {
            // Without buffering a worker takes one step at a time, so none waits behind a slow
            // one.
            Parallel.ForEach(Partitioner.Create(steps, EnumerablePartitionerOptions.NoBuffering), step =>
            {
                string folder = step.Make();
                foreach (string file in Folders.FilesAt(folder))
                {
                    string path = Path.GetRelativePath(folder, file);
                    if (!sources.TryAdd(Path.Combine(Folders.Built, path), file))
                        throw new ContentException($"Two steps make {path}.");
                }
            });
        }
        catch (AggregateException failures) when (failures.Flatten().InnerExceptions is [ContentException failure, ..])
        {
            // Unwrapped so that Program can catch it and print its one line.
            throw failure;
        }
        // Reached only when all steps succeeded, so a failed build leaves the built content as it
        // was.
        Mirror(sources);
    }

    static void Mirror(IReadOnlyDictionary<string, string> sources)
    {
        Directory.CreateDirectory(Folders.Built);
        foreach (string stale in Folders.FilesAt(Folders.Built).Where(file => !sources.ContainsKey(file)))
            File.Delete(stale);

        foreach (var (target, source) in sources)
        {
            var (have, want) = (new FileInfo(target), new FileInfo(source));
            if (have.Exists && have.Length == want.Length && have.LastWriteTimeUtc == want.LastWriteTimeUtc)
                continue;
            have.Directory!.Create();
            // The source's time is set on the copy, because the test above takes equal length and
            // time to mean unchanged.
            want.CopyTo(target, overwrite: true).LastWriteTimeUtc = want.LastWriteTimeUtc;
        }
    }
}
