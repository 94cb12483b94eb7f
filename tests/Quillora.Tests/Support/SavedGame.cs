using System.Text.Json.Nodes;

namespace Quillora.Tests.Support;

/// <summary>A saved state to begin a journey from. Each call gives a new one, and it converts to its plain JSON.</summary>
public sealed class SavedGame
{
    readonly JsonObject _root;

    SavedGame(JsonObject root) => _root = root;

    public static implicit operator string(SavedGame game) => game._root.ToJsonString();

    /// <summary>About to play that main level, in the chapter that holds it.</summary>
    public static SavedGame AtLevel(int levelIndex)
    {
        // Five chapters of four levels, thirty of six, and then eights.
        var (firstLevel, firstSection, length) = levelIndex switch { < 20 => (0, 0, 4), < 200 => (20, 5, 6), _ => (200, 35, 8) };
        int section = firstSection + Math.DivRem(levelIndex - firstLevel, length, out int place);
        return new SavedGame([]).With($$""" "Version": {{StoreMgr.Version}}, "Cross": {"LevelIndex": {{levelIndex}}} """)
            .InChapter(section, place);
    }

    public SavedGame InChapter(int section, int place) =>
        With($$""" "Cross": {"VerseSection": {{section}}, "VerseLevel": {{place}}} """);

    public SavedGame WithCoins(int coins) => With($$""" "Currency": {"CoinNum": {{coins}}} """);

    /// <summary>No quiz is due before the level in play.</summary>
    public SavedGame PastQuiz() => With($$""" "Quiz": {"LastEnterQuizLevel": {{_root["Cross"]!["LevelIndex"]}}} """);

    /// <summary>The daily gift has been turned down on that morning.</summary>
    public SavedGame PastGift(string date) =>
        With($$""" "DailyReward": {"OpenRewardTime": "{{date}}T09:00:00", "OpenInToday": true} """);

    /// <summary>The one-time tips, the rating and the survey have been seen.</summary>
    public SavedGame PastTips() => With("""
        "Guide": {
          "HasShowHintGuide": true, "HasShowDartGuide": true, "HasShowFireworkGuide": true, "HasShowExtraGuide": true,
          "HasShowRateUsGuide": true, "HasShowDailyGuide": true, "HasUserSurvey": true
        }
        """);

    /// <summary>The guides of the streak, the garden and the butterflies have been seen.</summary>
    public SavedGame PastActivityGuides() => With("""
        "Clearance": {"HasShowGuide": true},
        "BibleCollect": {"HasShowHelpGuide": true, "HasShowCollectGuide": true, "HasShowPlantGuide": true},
        "ButterflyActivity": {"HasShowHelpGuide": true, "HasShowHatchGuide": true}
        """);

    /// <param name="records">JSON members of the saved state. A record keeps the fields that are not named.</param>
    public SavedGame With(string records)
    {
        var root = _root.DeepClone().AsObject();
        foreach (var (name, value) in JsonNode.Parse($"{{{records}}}")!.AsObject())
        {
            if (root[name] is JsonObject record)
            {
                foreach (var field in value!.AsObject())
                    record[field.Key] = field.Value?.DeepClone();
            }
            else
            {
                root[name] = value?.DeepClone();
            }
        }
        return new SavedGame(root);
    }
}
