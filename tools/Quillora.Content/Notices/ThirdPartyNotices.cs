/*
 * Writes THIRD-PARTY-NOTICES.txt: the credits, then a section for each licence file found.
 * DataPackages and LibraryPackages both yield a title and a folder, which Sections turns into
 * text. The libraries are looked up in the asset list that a restore of this tool leaves behind,
 * so that must come before the step runs.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillora.Content.Notices;

/// <summary>Gathers the licences of the packages that reach the player. Those with no such file are in the credits.</summary>
static partial class ThirdPartyNotices
{
    const string Credits = "content/credits.txt";

    /// <summary>The engine's libraries. The rest of what this tool restores serves only the build.</summary>
    static readonly string[] Libraries = ["NVorbis", "SkiaSharp", "SkiaSharp.NativeAssets.Linux.NoDependencies"];

    /// <summary>
    /// Only the start of the name counts, so LICENSE.md and Licence.txt both match.
    /// </summary>
    [GeneratedRegex("^(licen[cs]e|copyright|third-party-notices)", RegexOptions.IgnoreCase)]
    private static partial Regex LicenceFile { get; }

    /// <summary>
    /// The libraries' versions enter the step's key through Directory.Packages.props, the data
    /// packages' through the lock file.
    /// </summary>
    public static ContentStep Step() =>
        new("notices", [Credits, Packages.LockFile, "Directory.Packages.props", "tools/Quillora.Content/Notices"], output =>
        {
            var sections = DataPackages().Concat(LibraryPackages()).SelectMany(package => Sections(package.Name, package.Folder));
            File.WriteAllLines(output.Locate("THIRD-PARTY-NOTICES.txt"), [Read(Credits), .. sections]);
        });

    static IEnumerable<(string Name, string Folder)> DataPackages() =>
        JsonNode.Parse(Read("content/package.json"))!["dependencies"]!.AsObject()
            .Select(package => ($"{package.Key} {package.Value}", Packages.Locate(package.Key)));

    static IEnumerable<(string Name, string Folder)> LibraryPackages()
    {
        var restored = JsonNode.Parse(Read("artifacts/obj/Quillora.Content/project.assets.json"))!;
        // Keys read name/version. Comparing the whole part before the slash keeps SkiaSharp from
        // matching its NativeAssets package, and Single throws if a library is absent or listed
        // twice.
        return from name in Libraries
               let library = restored["libraries"]!.AsObject().Single(library => library.Key.Split('/')[0] == name)
               let path = (string)library.Value!["path"]!
               let places = restored["packageFolders"]!.AsObject().Select(root => Path.Combine(root.Key, path))
               select (library.Key.Replace('/', ' '), places.First(Directory.Exists));
    }

    /// <summary>
    /// Sorted because GetFiles promises no order. Subfolders are not searched.
    /// </summary>
    static IEnumerable<string> Sections(string package, string folder) => Directory.GetFiles(folder)
        .Where(file => LicenceFile.IsMatch(Path.GetFileName(file)))
        .Order(StringComparer.Ordinal)
        .Select(file => $"\n{new string('=', 120)}\n{package}: {Path.GetFileName(file)}\n\n{File.ReadAllText(file).Trim()}");

    static string Read(string file) => File.ReadAllText(Path.Combine(Folders.Root, file));
}
