/*
 * Lists the build's steps in one sequence, from plain file copies through texts, sounds and levels
 * to the artwork and bundles. Most steps come from a factory beside the code that does the work,
 * and only the copies and the fonts are defined here. Factories that give several steps are spread
 * into the list.
 */
using Quillora.Content.Art;
using Quillora.Content.Levels;
using Quillora.Content.Nature;
using Quillora.Content.Scenery;
using Quillora.Content.Sound;
using Quillora.Content.Tables;
using Quillora.Content.Words;

namespace Quillora.Content;

/// <summary>Everything that the build makes.</summary>
static class ContentSteps
{
    public static IEnumerable<ContentStep> All() =>
    [
        ContentStep.Copy("settings", "content/settings.json", Settings.FileName),
        ContentStep.Copy("experiments", "content/experiments.json", "abTest/abTestConfig.json" + Shipped.DataExtension),
        .. new[] { "pp.html", "tos.html", "survey.html", "page.css" }
            .Select(file => ContentStep.Copy($"pages/{file}", $"content/pages/{file}", $"Pages/{file}")),

        Fonts(),
        Texts.TextTable.Step(),

        SoundSteps.Clips(),
        Notices.ThirdPartyNotices.Step(),

        ConfigPack.Step(),
        Quiz.QuizFiles.Step(),
        LevelSteps.All(),
        WordSteps.All(),

        .. AtlasSteps.All(),
        LogoStep.Step,
        WindowIcon.Step(),

        .. NatureSteps.All(),
        .. Races.RaceSteps.All(),

        .. SceneryAtlases.Resources(),
        .. Bundles.BundleSteps.All(),
    ];

    /// <summary>
    /// The lock file and this source are the inputs, since the packages and the table of faces
    /// below decide what is copied.
    /// </summary>
    static ContentStep Fonts() => new("fonts", [Packages.LockFile, "tools/Quillora.Content/ContentSteps.cs"], output =>
    {
        (string Family, string Style)[] faces =
        [
            ("Nunito", "900Black"), ("Nunito", "800ExtraBold"), ("Nunito", "600SemiBold"),
            ("Lora", "700Bold"), ("Lora", "500Medium_Italic"),
        ];
        foreach (var (family, style) in faces)
        {
            // For Nunito and 900Black this gives Nunito_900Black.ttf, taken from the nunito
            // package's 900Black folder; only the package name is in lower case.
            string file = $"{family}_{style}.ttf";
            output.Copy(Packages.Locate($"@expo-google-fonts/{family.ToLowerInvariant()}/{style}/{file}"), $"Fonts/{file}");
        }
    });
}
