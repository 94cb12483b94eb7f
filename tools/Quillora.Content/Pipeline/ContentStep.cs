using System.Security.Cryptography;
using System.Text;

namespace Quillora.Content.Pipeline;

/// <summary>One job of the build. It runs again only when one of its inputs has changed.</summary>
/// <param name="inputs">Files and folders from the repository's root: the sources, and the code that shapes the output.</param>
/// <param name="needs">Steps whose output this one reads, through their <see cref="Make"/>.</param>
sealed class ContentStep(string name, string[] inputs, Action<StepOutput> build, IReadOnlyList<ContentStep>? needs = null)
{
    readonly Lock _making = new();

    string Key => field ??= Hash(inputs, needs?.Select(step => step.Key) ?? []);

    public static ContentStep Copy(string name, string source, string target) =>
        new(name, [source], output => output.Copy(Path.Combine(Folders.Root, source), target));

    public static string Hash(IEnumerable<string> inputs, IEnumerable<string> extra)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in inputs.SelectMany(input => Folders.FilesAt(Path.Combine(Folders.Root, input))))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(Folders.Root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        hash.AppendData(Encoding.UTF8.GetBytes(string.Concat(extra)));
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..16];
    }

    /// <returns>The folder that holds this step's output, laid out as the built content is.</returns>
    public string Make()
    {
        lock (_making)
        {
            string folder = Path.Combine(Folders.Cache, $"{name.Replace('/', '-')}-{Key}");
            Folders.MakeOnce(folder, draft =>
            {
                Console.WriteLine($"content: {name}");
                build(new StepOutput(draft));
            });
            return folder;
        }
    }
}
