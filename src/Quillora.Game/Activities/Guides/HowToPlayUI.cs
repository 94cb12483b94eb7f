/*
 * Builds the how-to-play dialog from three pictures that a subclass passes to the constructor.
 * Step frames each picture with its number and an empty label, and HowToPlayPage later writes the
 * labels. The static helpers draw the usual pictures, so a subclass can make them in its call to
 * the base constructor, before the instance exists.
 */
namespace Quillora.Game.Activities.Guides;

/// <summary>Three steps, each a picture over a sentence. The static members make the pictures.</summary>
public abstract class HowToPlayUI : BaseUI
{
    /// <summary>
    /// StepPitch is the distance between the middles of two steps. Each well is 22 shorter, 328,
    /// which leaves a gap of 22.
    /// </summary>
    const float StepPitch = 350, CellSize = 132;

    public readonly Label TitleText, StepText1, StepText2, StepText3;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton OkBtnUIButton;

    /// <summary>
    /// The out arguments set the readonly label fields while the tree is being built.
    /// </summary>
    protected HowToPlayUI(Node picture1, Node picture2, Node picture3) => Content.Add(
        new DialogWindow("BgWIndow", height: 1400, out TitleText, out CloseBtnUIButton)
        {
            new Node("GuideContent")
            {
                Step(1, picture1, out StepText1), Step(2, picture2, out StepText2), Step(3, picture3, out StepText3),
            }.At(0, 70),
            (OkBtnUIButton = Theme.Pill("OkBtn", Theme.Go, 440, caption: "OkInfo").At(Anchor.Bottom, 0, 125)),
        });

    /// <summary>A word being found, with the item in the cell that is still open.</summary>
    protected static Node Word(Sprite item) => new Row("Word", spacing: 12)
        .Holding("HOP".Select(letter => Cell(Theme.Royal, Theme.Title("Letter", 84).Saying($"{letter}"))))
        .Holding(Cell(Color.White, Theme.Icon("Item", item, CellSize - 16)));

    /// <summary>A bar that leads from the item to what it earns.</summary>
    protected static Node Bar(Sprite item, Sprite prize) => new Node("Bar")
    {
        Theme.ProgressBar("Progress", 320, track: Color.White).Set(bar => bar.Fill = 0.7f).At(-20, 0),
        Theme.Icon("Item", item, 150).At(-205, 0),
        Theme.Icon("Prize", prize, 190).At(250, 0),
    };

    protected static Node Collection(params Sprite[] prizes) =>
        new Row("Collection", spacing: 20).Holding(prizes.Select(prize => Theme.Icon("Prize", prize, 176)));

    /// <summary>
    /// The cell is 132 wide, so the item icon in Word, at 116, keeps a margin of 8 on each side.
    /// </summary>
    static Box Cell(Color color, Node face) => new Box("Cell", color, 20) { face }.Sized(CellSize);

    /// <summary>
    /// Steps are stacked around the middle one: number 1 sits at 350, 2 at 0 and 3 at -350.
    /// </summary>
    static Node Step(int number, Node picture, out Label text) => Theme.Well($"Step{number}", 780, StepPitch - 22).Holding(
            picture.At(0, 54),
            new Box("Number", Theme.Amber, Box.Round) { Theme.Title("Text", 40).Saying($"{number}") }
                .Sized(64).At(Anchor.TopLeft, 48, -48),
            text = Theme.Prose($"StepText{number}", 720, 104).Tinted(Theme.Ink).Set(label => label.FontSize = 38).At(0, -102))
        .At(0, (2 - number) * StepPitch);
}
