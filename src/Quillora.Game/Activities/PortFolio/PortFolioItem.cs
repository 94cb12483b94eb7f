/*
 * Lays out what the album's collections have in common: scenery, a titled sheet, a check mark and
 * a column of cards. A subclass passes its cards to AddCards once, in its constructor, and in
 * UpdatePage calls ShowHeading and refreshes the cards for the given index.
 */
namespace Quillora.Game.Activities.PortFolio;

/// <summary>What a page of the album shows: a sheet of cards, in front of the place where its collection lives.</summary>
public abstract class PortFolioItem : RecyclableItem
{
    const int Columns = 3;
    const float Gap = 18;

    readonly Picture _scenery;
    readonly Label _titleText;
    readonly Node _complished, _cards;

    protected PortFolioItem(string name, PortType portType) : base(name)
    {
        PortType = portType;
        _scenery = Add(new Picture("Scenery").Stretched());
        var sheet = Add(new DialogWindow("Sheet", height: 1370, out _titleText, width: 980).Shadowed(Theme.SoftShadow).At(0, 25));
        _cards = sheet.Add(new Column("Cards", Gap).At(0, -32));
        _complished = sheet.Ribbon.Add(new CheckMark("Complished", 112).At(Anchor.Right, -24, 4));
    }

    public PortType PortType { get; }

    public abstract void UpdatePage(int index);

    /// <summary>
    /// Twelve cards make four rows of three. A row takes the height of its first card, so the cards
    /// of a row should be equally high.
    /// </summary>
    protected void AddCards(IEnumerable<AlbumCard> cards) =>
        _cards.Holding(cards.Chunk(Columns).Select(row => new Row("Row", Gap) { Height = row[0].Height }.Holding(row)));

    protected void ShowHeading(Sprite scenery, string title, bool isComplete) =>
        (_scenery.Sprite, _titleText.Text, _complished.Active) = (scenery, title, isComplete);
}
