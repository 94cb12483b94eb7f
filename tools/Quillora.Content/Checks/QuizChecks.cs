/*
 * Checks the two built quiz lists against their sources. List decrypts and parses the built JSON,
 * tests the list as a whole, then pairs each built question with its source by position. The texts
 * and options are judged as built, but the proof comes from the source, since the built record
 * holds no passage.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quillora.Content.Quiz;
using Quillora.Game.App.Utilities;
using static Quillora.Content.Checks.TableRules;

namespace Quillora.Content.Checks;

static class QuizChecks
{
    /// <summary>
    /// Lengths in characters, applied to the built text.
    /// </summary>
    const int LongestTitle = 80, LongestOption = 20;

    /// <summary>
    /// The number is the fewest questions that the list may hold.
    /// </summary>
    public static IEnumerable<string> Lists(BuiltContent _) => [.. List(QuizFiles.Main, 300), .. List(QuizFiles.Alternative, 20)];

    /// <summary>Whether the passage or its book's name has the answer's last word. A reader must judge the sense.</summary>
    static bool IsProved(Question question) => Regex.IsMatch(
        $"{question.Reference} {question.Proof}", $@"\b{Regex.Escape(question.Right.Split(' ')[^1])}\b", RegexOptions.IgnoreCase);

    static IEnumerable<string> List(string list, int fewest)
    {
        // The sources give both the expected count and the passages for IsProved.
        var sources = Question.Read(list);
        var built = JsonNode.Parse(FileUtils.Decrypt(Shipped.Text(QuizFiles.ResourcePath(list))!))!["quizLevels"]!.AsArray()
            .Select(level => new Built(
                (string)level!["quizTitle"]!,
                [.. level["quizAnswer"]!.AsArray().GetValues<string>()],
                (string)level["rightAnswer"]!))
            .ToList();
        // Counts how often the right answer stands at each position. A question with too few
        // options gives null there, which matches no answer. Counts of 76, 75, 75 and 74 differ by
        // 2 and pass; 78, 75, 74 and 73 differ by 5 and fail.
        int[] rightAt = [.. Enumerable.Range(0, QuizFiles.OptionCount)
            .Select(position => built.Count(level => level.Options.ElementAtOrDefault(position) == level.Right))];
        // Zip stops at the shorter list, so the count rule is what reports questions left over. A
        // repeated title is reported at its later places, not the first. For the proof, an answer
        // such as "Mount Sinai" needs only "Sinai" as a whole word, in any case.
        return
        [
            .. Broken(list,
                (built.Count >= fewest && built.Count == sources.Count, $"all of at least {fewest} questions must be built"),
                (rightAt.Max() - rightAt.Min() <= 3, "the right answers must be spread evenly over the positions")),
            .. built.Zip(sources).SelectMany((pair, index) => Broken($"{list} {index + 1}",
                (pair.First.Title.Length is > 0 and <= LongestTitle, $"a question has 1 to {LongestTitle} characters"),
                (built.FindIndex(other => other.Title == pair.First.Title) == index, "the question is asked twice"),
                (pair.First.Options.Distinct().Count() == QuizFiles.OptionCount && pair.First.Options.Contains(pair.First.Right),
                    "it needs four different options, one of them right"),
                (pair.First.Options.All(option => option.Length is > 0 and <= LongestOption),
                    $"an option has 1 to {LongestOption} characters"),
                (IsProved(pair.Second), $"{pair.Second.Reference} does not give the answer \"{pair.Second.Right}\""))),
        ];
    }

    sealed record Built(string Title, string[] Options, string Right);
}
