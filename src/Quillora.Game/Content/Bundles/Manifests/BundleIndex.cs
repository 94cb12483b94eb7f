namespace Quillora.Game.Content.Bundles.Manifests;

/// <summary>A manifest's entries by name and by asset path. Where a path is listed twice, the first entry has it.</summary>
public sealed class BundleIndex
{
    readonly Dictionary<string, BundleInfo> _byName = [];
    readonly Dictionary<string, string> _nameByPath = [];

    /// <param name="manifest">Null makes an empty index.</param>
    public BundleIndex(Manifest? manifest)
    {
        foreach (var info in manifest?.BundleInfos ?? [])
        {
            _byName.Add(info.BundleName, info);
            foreach (string path in info.Addressables)
                _nameByPath.TryAdd(path, info.BundleName);
        }
    }

    public BundleInfo? Find(string bundleName) => _byName.GetValueOrDefault(bundleName);

    /// <returns>Empty if the path is not listed.</returns>
    public string NameOf(string assetPath) => _nameByPath.GetValueOrDefault(assetPath, "");

    /// <summary>The bundles and all that they depend on, dependencies first. Each comes once, even in a cycle.</summary>
    public List<string> WithDependencies(params IEnumerable<string> bundleNames)
    {
        List<string> ordered = [];
        HashSet<string> visited = [];
        void Visit(IEnumerable<string> names)
        {
            foreach (string name in names.Where(visited.Add))
            {
                Visit(Find(name)?.Dependencies ?? []);
                ordered.Add(name);
            }
        }
        Visit(bundleNames);
        return ordered;
    }
}
