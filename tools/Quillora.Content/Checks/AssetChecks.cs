/*
 * Checks that the built content holds the assets the game asks for by name. Each public check
 * returns one message for each thing wrong, and nothing when all is well. Most work out the
 * expected names from tables or fixed counts and let Missing compare them with a shipped atlas.
 * Bundles goes further: it opens the bundles in the manifest and looks inside for the sprites that
 * BundledSprites lists.
 */
using Quillora.Game.Audio;
using Quillora.Game.Config;
using Quillora.Game.Content.Bundles;
using Quillora.Game.Content.Bundles.Manifests;
using static Quillora.Content.Checks.TableRules;

namespace Quillora.Content.Checks;

/// <summary>The sounds and pictures that the tables and the manifest name must be there.</summary>
static class AssetChecks
{
    const int AlbumPictures = 48, PicturesPerAlbumMonth = 4, AvatarCount = 12;

    /// <summary>
    /// Versions compare number by number, so 1.9.0 is below 1.23.0. A two-part "1.23" is below it
    /// too, since an absent third number counts as less than 0.
    /// </summary>
    static readonly Version LowestAppVersion = new(1, 23, 0);

    static IEnumerable<int> Backgrounds => ConfVerse.Data.Values.Select(row => row.BgIndex).Distinct();

    public static IEnumerable<string> Sounds(BuiltContent _) => Rows<ConfSound>("sound", (int)AudioIndex.Length, row =>
    [
        (row.Clip == $"Sound/{(AudioIndex)row.ID}", $"Clip must be Sound/{(AudioIndex)row.ID}"),
        (File.Exists(Shipped.Locate($"{row.Clip}.ogg")), $"there is no clip {row.Clip}"),
    ]);

    /// <summary>
    /// Stops at an unreadable manifest, since the other rules are read from it. Otherwise it checks
    /// each listed bundle by itself, then looks for each background and album picture in both
    /// qualities.
    /// </summary>
    public static IEnumerable<string> Bundles(BuiltContent _)
    {
        if (Manifest.Parse(Shipped.Text(BundleDefine.ShippedManifest)) is not { } manifest)
            return ["manifest: it is unreadable"];
        var index = new BundleIndex(manifest);
        var bundles = manifest.BundleInfos.ToDictionary(info => info.BundleName, info => AssetBundle.Open(FileOf(info)));
        // False at the first thing that is absent: the bundle, the atlas in it, or the sprite in
        // the atlas.
        bool Holds(string path, string sprite) =>
            bundles.GetValueOrDefault(index.NameOf(path))?.LoadAsset<Atlas>(path)?.Find(sprite) != null;

        return
        [
            .. manifest.BundleInfos.SelectMany(info => Broken($"bundle {info.BundleName}",
                (bundles[info.BundleName] != null && new FileInfo(FileOf(info)).Length == info.Size,
                    "it must open, and be of its listed size"),
                (!info.IsRemoteOnly || BundleSettings.From(Settings.Current).EnableRemoteBundle,
                    "it is remote only, but the server is never asked"),
                (info.Addressables.All(path => index.NameOf(path) == info.BundleName), "another bundle has one of its paths"),
                (info.Dependencies.All(name => index.Find(name) != null), "it depends on a bundle that is not listed"),
                (!index.WithDependencies(info.Dependencies).Contains(info.BundleName), "it depends on itself"))),
            .. BundledSprites("").Concat(BundledSprites("Low"))
                .Where(wanted => !Holds(wanted.Path, wanted.Sprite))
                .Select(wanted => $"manifest: no bundle has {wanted.Sprite} of {wanted.Path}"),
        ];
    }

    /// <summary>An app of a lower version would skip the privacy check, and at the very lowest copy no bundle.</summary>
    public static IEnumerable<string> AppVersion(BuiltContent _) => Broken("app version",
        (Version.Parse(Runtime.AppVersion) >= LowestAppVersion, $"it must be {LowestAppVersion} or more"));

    /// <summary>The small pictures that show in lists, and in place of a large one that is missing.</summary>
    public static IEnumerable<string> Thumbnails(BuiltContent _) =>
        Missing("Atlas/CoverSmall", "cover_small_", Backgrounds)
            .Concat(Missing("Atlas/DailySmall", "dc_small_", Enumerable.Range(0, AlbumPictures)));

    /// <summary>
    /// Each month has an atlas of its own, numbered from 1: March needs "bg_month_3" in
    /// "Atlas/MonthBg/Month3/Month3".
    /// </summary>
    public static IEnumerable<string> MonthPictures(BuiltContent _) =>
        Enumerable.Range(1, 12).SelectMany(month => Missing($"Atlas/MonthBg/Month{month}/Month{month}", "bg_month_", [month]));

    public static IEnumerable<string> Avatars(BuiltContent _) =>
        Missing("Atlas/PersonalInfo", "img_avatar_", Enumerable.Range(1, AvatarCount));

    /// <summary>
    /// An atlas that is not there counts as empty, so all its sprites are reported. Sprites beyond
    /// the expected ones are ignored.
    /// </summary>
    static IEnumerable<string> Missing(string atlas, string prefix, IEnumerable<int> ids) => ids.Select(id => prefix + id)
        .Except(Shipped.Atlas(atlas)?.Sprites.Select(sprite => sprite.Name) ?? [])
        .Select(sprite => $"{atlas}: there is no sprite {sprite}");

    static string FileOf(BundleInfo info) => Shipped.Locate($"{BundleDefine.FolderName}/{info.BundleName}");

    /// <summary>
    /// The quality goes into the folder's name only: background 3 in "Low" is
    /// "Atlas/GameBg2Low/Bg3/Bg3.spriteatlas". Background 0 alone is in the "GameBg1" folder.
    /// </summary>
    static IEnumerable<(string Path, string Sprite)> BundledSprites(string quality)
    {
        foreach (int bg in Backgrounds)
            yield return ($"Atlas/GameBg{(bg == 0 ? 1 : 2)}{quality}/Bg{bg}/Bg{bg}.spriteatlas", "bg");
        for (int id = 0; id < AlbumPictures; id++)
        {
            // Months count from 0 here: picture 7 is in month 7 / 4 = 1, and the last, 47, in
            // month 11.
            int month = id / PicturesPerAlbumMonth;
            yield return ($"Atlas/DcBig{quality}/DcBig{month}/DcBig{month}.spriteatlas", $"dc_big_{id}");
        }
    }
}
