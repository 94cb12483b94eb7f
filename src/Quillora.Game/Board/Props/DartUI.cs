namespace Quillora.Game.Board.Props;

public sealed class DartUI : BaseUI
{
    public readonly Node DartPanel;
    public readonly UIButton DartCloseUIButton;

    public DartUI()
    {
        // Outside the content, which grows as it enters: the targets must lie still over their cells.
        DartPanel = Add(new Node("DartPanel").Stretched());
        Content.Add(new Node("Dart")
        {
            Theme.Card("BgWIndow", 840, 240, Theme.WindowRadius).Holding(
                Theme.Icon("Icon", "dart", 150).At(-300, 0),
                Theme.Prose("Title", 540, 170).Saying("Choose a cell\nto reveal its letter.").Tinted(Theme.Ink)
                    .Set(title => title.Font = Font.Bold).At(70, 0),
                DartCloseUIButton = Theme.CloseCross("DartClose").At(Anchor.TopRight, -26, -26)),
        }.At(0, -260));
    }
}
