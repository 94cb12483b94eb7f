/*
 * Packs each scenery atlas into a bundle file, then describes those files in the shipped manifest.
 * All makes one packing step for each atlas and a last step that needs them all, because the
 * manifest records the size and hash of the finished files. NameOf, FileOf and PathsOf serve both
 * sides, which keeps the manifest in line with what was packed.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Quillora.Content.Scenery;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Content.Bundles.Manifests;

namespace Quillora.Content.Bundles;

/// <summary>One bundle for each large atlas, so that opening one loads no other, and the manifest that lists them.</summary>
static class BundleSteps
{
    static readonly string[] Code = ["tools/Quillora.Content/Bundles", "src/Quillora.Game/Content/Bundles/AssetBundle.cs"];

    public static IEnumerable<ContentStep> All()
    {
        var bundles = SceneryAtlases.InBundles.ToDictionary(atlas => atlas, Pack);
        return [.. bundles.Values, ListInManifest(bundles)];
    }

    /// <summary>
    /// The folder and letter case are dropped, so "Bg3.spriteatlas" becomes "bg3.bundle". Two
    /// atlases whose file names differ only in those would share a bundle file.
    /// </summary>
    static string NameOf(BundledAtlas atlas) => $"{Path.GetFileNameWithoutExtension(atlas.Path).ToLowerInvariant()}.bundle";

    static string FileOf(BundledAtlas atlas) => $"{BundleDefine.FolderName}/{NameOf(atlas)}";

    /// <summary>
    /// Both qualities' paths lead to the same bytes, as Pack stores the atlas once under the pair.
    /// </summary>
    static string[] PathsOf(BundledAtlas atlas) => [atlas.Path, atlas.LowPath];

    static ContentStep Pack(BundledAtlas atlas) => new(
        FileOf(atlas),
        Code,
        output => File.WriteAllBytes(output.Locate(FileOf(atlas)), AssetBundle.Write([(PathsOf(atlas), atlas.ReadBytes())])),
        needs: [atlas.Step]);

    static ContentStep ListInManifest(Dictionary<BundledAtlas, ContentStep> bundles) => new(
        BundleDefine.ShippedManifest,
        [.. Code, "src/Quillora.Game/Content/Bundles", SourceSettings.File],
        output =>
        {
            var settings = BundleSettings.From(SourceSettings.Load());
            var manifest = new Manifest
            {
                BundleVersion = settings.Version.BundleVersion,
                BundleCode = settings.Version.BundleCode,
                MinAppVersion = settings.Version.MinAppVersion,
                BundleInfos = [.. bundles.Select(bundle => Describe(bundle.Key, bundle.Value, settings))],
            };
            output.Resource(BundleDefine.ShippedManifest, JsonSerializer.Serialize(manifest, ManifestJson.Default.Manifest));
        },
        needs: [.. bundles.Values]);

    static BundleInfo Describe(BundledAtlas atlas, ContentStep packed, BundleSettings settings)
    {
        // The added slash makes a whole folder match: "Atlas/DcBig" does not take in
        // "Atlas/DcBigLow/…".
        bool IsIn(string[] folders) => folders.Any(folder => atlas.Path.StartsWith($"{folder}/", StringComparison.Ordinal));
        // Make gives the folder that holds the packing step's output, so the size and hash are
        // those of the file itself.
        byte[] bytes = File.ReadAllBytes(Path.Combine(packed.Make(), FileOf(atlas)));
        return new BundleInfo
        {
            BundleName = NameOf(atlas),
            Size = bytes.Length,
            Hash = Convert.ToHexStringLower(SHA256.HashData(bytes)),
            IsRemoteOnly = IsIn(settings.RemoteOnlyFolders),
            IsManualOnly = IsIn(settings.ManualOnlyFolders),
            Addressables = PathsOf(atlas),
        };
    }
}
