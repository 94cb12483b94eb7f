namespace Quillora.Game.Activities.PortFolio;

/// <summary>The place of one butterfly or plant on a sheet: dull and nameless until it has been collected.</summary>
public abstract class AlbumCard : Box
{
    protected const float NameRoom = 76;

    readonly Color _tint;
    readonly Label _nameText;

    /// <param name="tint">The ground behind a collected one.</param>
    protected AlbumCard(string name, float height, Color tint) : base(name, Theme.Parchment, Theme.CardRadius)
    {
        (_tint, Size) = (tint, new Vector2(288, height));
        _nameText = Add(Theme.Caption("Name", 32).Sized(256, NameRoom).At(Anchor.Bottom, 0, NameRoom / 2 + 6));
        (_nameText.Wraps, _nameText.LineSpacing) = (true, 1.05f);
    }

    /// <param name="nameKey">Null for one that is still missing.</param>
    protected void ShowName(string? nameKey)
    {
        (_nameText.Text, _nameText.Color) = nameKey == null ? ("?", Theme.Bronze) : (LocaleMgr.Translate(nameKey), Theme.Ink);
        (Color, BottomColor) = nameKey == null ? (Theme.Parchment, (Color?)null) : (_tint, Color.White);
        Outline = nameKey == null ? default : new Outline(Theme.Gold, 4);
    }
}
