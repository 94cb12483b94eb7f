namespace Quillora.Game.Modes.Main.Verses;

/// <summary>
/// A section's verse and reference on a card in the section's colour. It is laid out at the size of the collection's cells,
/// and its art is drawn at twice that, for the pages that enlarge it.
/// </summary>
public sealed class VerseContent : Node
{
    const float CardWidth = 440, CardHeight = 490;

    readonly Picture _imageColor;
    readonly Label _textReference;
    readonly float _colorAlpha;

    /// <param name="style">From 1 to 4: a framed plaque, an arched window, a scroll, a page with a bookmark.</param>
    public VerseContent(int style) : base($"VerseContent{style}")
    {
        (_colorAlpha, TextVerse, _textReference) = style switch
        {
            1 => (0.9f, Verse(Color.White, 364, 316).At(0, 36), Reference(Theme.PaleGold).At(0, -184)),
            2 => (0.94f, Verse(Color.White, 372, 286).At(0, -12), Reference(Theme.PaleGold).At(0, -202)),
            3 => (1, Verse(Theme.Ink, 350, 316).At(0, 24), Reference(Color.White).At(0, -208)),
            _ => (1f, Verse(Theme.Ink, 366, 306).Aligned(Anchor.Left).At(6, -24),
                Reference(Color.White).Aligned(Anchor.Left).At(-26, 188)),
        };
        this.Sized(CardWidth, CardHeight).Holding(
            Layer("Art", $"card{style}"), _imageColor = Layer("ImageColor", $"card{style}_tint"), TextVerse, _textReference);

        // On the dark cards the colour is the ground; on the paper ones it is the trimming.
        if (style <= 2)
            _imageColor.Index = 0;
    }

    public Label TextVerse { get; }

    public void SetVerseInfo(int sectionIndex)
    {
        _imageColor.Color = ConfigMgr.Inst.GetVerseColorInfoForSection(sectionIndex, _colorAlpha);
        _textReference.Text = ConfigMgr.Inst.GetVerseReferenceForSection(sectionIndex);
        TextVerse.Text = ConfigMgr.Inst.GetVerseContentForSection(sectionIndex);
    }

    static Picture Layer(string name, string sprite) =>
        new Picture(name, ResMgr.Sprite("Atlas/VerseContent", sprite)).Stretched();

    static Label Verse(Color color, float width, float height) =>
        Theme.Verse("TextVerse", width, height, 40).Tinted(color).Set(label => label.LineSpacing = 1.22f);

    static Label Reference(Color color) => Theme.Caption("TextReference", Theme.SmallestSize).Tinted(color).Sized(330, 44);
}
