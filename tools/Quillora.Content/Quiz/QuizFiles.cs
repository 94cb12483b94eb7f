/*
 * Builds the two question lists as scrambled JSON resources. Step reads each sheet through
 * Question.Read, ToJson places the right answer among the wrong ones where RightPositions says,
 * and FileUtils transforms the text with a key from the settings.
 */
using System.Text.Json.Nodes;
using Quillora.Game.App.Utilities;

namespace Quillora.Content.Quiz;

/// <summary>Turns the sheets of content/quiz into the scrambled question lists.</summary>
static class QuizFiles
{
    public const string Main = "Quiz";
    public const string Alternative = "QuizFL";
    /// <summary>
    /// One right answer and the three wrong ones that Question.FromRow takes, so the sheets'
    /// columns must change with it.
    /// </summary>
    public const int OptionCount = 4;

    public static string ResourcePath(string list) => $"Config/Game/{list}";

    public static ContentStep Step() => new(
        "quiz", ["content/quiz", SourceSettings.File, "tools/Quillora.Content/Quiz", "tools/Quillora.Content/Tables"], output =>
        {
            // The settings file is among the step's inputs, so a new key rebuilds the lists.
            string key = SourceSettings.Load().Text(FileUtils.KeySetting);
            foreach (string list in (string[])[Main, Alternative])
                output.Resource(ResourcePath(list), FileUtils.Decrypt(ToJson(Question.Read(list)), key));
        });

    static string ToJson(List<Question> questions)
    {
        // RightPositions never ends; Zip stops at the last question.
        var levels = questions.Zip(RightPositions()).Select((pair, index) =>
        {
            var (question, position) = pair;
            // Position 1 gives the first wrong answer, the right one, then the other two.
            string[] options = [.. question.Wrong[..position], question.Right, .. question.Wrong[position..]];
            return new JsonObject
            {
                ["id"] = index + 1,
                ["quizTitle"] = question.Title,
                ["quizAnswer"] = new JsonArray([.. options.Select(option => JsonValue.Create(option))]),
                ["rightAnswer"] = question.Right,
            };
        });
        return new JsonObject { ["quizLevels"] = new JsonArray([.. levels]) }.ToJsonString();
    }

    // The game never shuffles the options. Dealing from a small deck keeps the positions even, yet hard to foresee.
    static IEnumerable<int> RightPositions()
    {
        var dice = new Dice(1);
        // Twelve cards hold each position three times, so every full dozen of questions is even.
        int[] deck = [.. Enumerable.Range(0, 3 * OptionCount).Select(card => card % OptionCount)];
        while (true)
        {
            dice.Shuffle(deck);
            foreach (int position in deck)
                yield return position;
        }
    }
}
