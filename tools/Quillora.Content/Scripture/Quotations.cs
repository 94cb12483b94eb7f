/*
 * Rewrites source files in place: the verse table, each quiz sheet, and the plant verses in
 * texts.tsv. They share one KingJames, since making one runs the external program. Each file is
 * saved as it is finished, so a bad reference stops the run with the earlier files already
 * rewritten.
 */
using Quillora.Content.Tables;

namespace Quillora.Content.Scripture;

/// <summary>Writes every quotation in the sources from the reference beside it, so that none is ever typed by hand.</summary>
static class Quotations
{
    public static void Rewrite()
    {
        var bible = new KingJames();
        RewriteColumn(bible, Folders.Source("tables/verse.tsv"), "Verse");
        foreach (string quiz in Folders.FilesAt(Folders.Source("quiz")))
            RewriteColumn(bible, quiz, "Proof");
        RewritePlantVerses(bible);
    }

    static void RewriteColumn(KingJames bible, string file, string column)
    {
        var sheet = new Sheet(file);
        foreach (string[] row in sheet.Rows)
            row[sheet.Column(column)] = bible.Quote(row[sheet.Column("Reference")]);
        sheet.Save();
    }

    static void RewritePlantVerses(KingJames bible)
    {
        string file = Folders.Source("texts.tsv");
        // Splitting at the first tab only lets comments and blank lines through as single parts,
        // which join back unchanged.
        string[][] texts = [.. File.ReadLines(file).Select(line => line.Split('\t', 2))];
        string[] Entry(string key) =>
            Array.Find(texts, entry => entry[0] == key) ?? throw new ContentException($"{file}: there is no text {key}.");

        var plants = new Sheet(Folders.Source("tables/bibleitem.tsv"));
        // The plant sheet holds only keys into the texts and is not saved. Entry returns the array
        // inside texts itself, so setting its second part changes what is written below.
        foreach (string[] plant in plants.Rows)
            Entry(plant[plants.Column("Verse")])[1] = bible.Quote(Entry(plant[plants.Column("Referrence")])[1]);
        File.WriteAllText(file, string.Concat(texts.Select(entry => string.Join('\t', entry) + '\n')));
    }
}
