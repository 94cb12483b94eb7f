using Quillora.Content.Tables;

namespace Quillora.Content.Quiz;

/// <summary>A row of a sheet in content/quiz.</summary>
/// <param name="Proof">The words of the passage that <paramref name="Reference"/> names.</param>
sealed record Question(string Title, string Right, string[] Wrong, string Reference, string Proof)
{
    public static List<Question> Read(string list) =>
        [.. new Sheet(Folders.Source($"quiz/{list}.tsv")).Rows.Select(FromRow)];

    static Question FromRow(string[] row) => new(row[0], row[1], row[2..5], row[5], row[6]);
}
