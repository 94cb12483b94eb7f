/*
 * Loads the questions once for each instance, from the file that the experiment flag selects, and
 * serves them by position. The text is decrypted, parsed and filtered before anything is kept.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quillora.Game.Services.Experiments;

namespace Quillora.Game.Activities.Quiz;

/// <summary>The questions that can be asked. A file that is missing or damaged holds none.</summary>
public sealed partial class QuizConfigData
{
    readonly List<SingleQuizConfig> _questions =
        LoadLevelConfig(AbTestMgr.Inst.IsQuizFl ? "Config/Game/QuizFL" : "Config/Game/Quiz");

    /// <summary>
    /// Null for a position outside the list.
    /// </summary>
    public SingleQuizConfig? GetQuizLevelConfig(int id) => _questions.ElementAtOrDefault(id);

    public int GetLevelsCount() => _questions.Count;

    static List<SingleQuizConfig> LoadLevelConfig(string path)
    {
        if (Shipped.Text(path) is not { } scrambled)
            return [];
        try
        {
            var file = JsonSerializer.Deserialize(FileUtils.Decrypt(scrambled), QuizJson.Default.WholeQuizConfig);
            // Positions count only the questions that are kept: if the second of three is dropped,
            // the third moves to position 1.
            return [.. (file?.quizLevels ?? []).OfType<SingleQuizConfig>().Where(CanBeAsked)];
        }
        catch (JsonException damage)
        {
            Log.Error($"The question file {path} is damaged: {damage.Message}");
            return [];
        }
    }

    /// <summary>
    /// The quiz page reads an answer for each of its four buttons by index, so a shorter list would
    /// throw there.
    /// </summary>
    static bool CanBeAsked(SingleQuizConfig question) =>
        question.quizAnswer is { Count: >= QuizDefine.OptionCount } options && options.TrueForAll(option => option != null);

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(WholeQuizConfig))]
    sealed partial class QuizJson : JsonSerializerContext;
}
