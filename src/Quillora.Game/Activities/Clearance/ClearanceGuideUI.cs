/*
 * Builds the guide's dialog: two lines of prose around a well with three sample stages, and an OK
 * pill. Each sample shows a basket of one, two or three loaves over the first letters of a word.
 * The labels and buttons are assigned while the tree is built, and the page sets their texts and
 * listeners later.
 */
namespace Quillora.Game.Activities.Clearance;

public sealed class ClearanceGuideUI : BaseUI
{
    public readonly Label TitleText, CompleteText, EachText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton OkBtnUIButton;

    /// <summary>
    /// The three stages stand 250 apart, at x = -250, 0 and 250.
    /// </summary>
    public ClearanceGuideUI() => Content.Add(new Node("Bg")
    {
        new DialogWindow("BgWIndow", height: 1100, out TitleText, out CloseBtnUIButton)
        {
            (CompleteText = Theme.Prose("CompleteText", height: 130).Tinted(Theme.Ink).At(0, 370)),
            Theme.Well("Stages", 780, 400).Holding(Stage(1), Stage(2), Stage(3)).At(0, 75),
            (EachText = Theme.Prose("EachText", height: 130).Tinted(Theme.Ink).At(0, -220)),
            (OkBtnUIButton = Theme.Pill("OkBtn", Theme.Go, 440, caption: "OkInfo").At(0, -410)),
        },
    });

    // A basket, over as many letters as it reveals.
    static Node Stage(int loaves) => new Node($"Stage{loaves}")
    {
        new BreadBasket("Basket").Set(basket => basket.Fill(loaves)).Scaled(0.49f).At(0, 60),
        new Row("Letters", spacing: 6).At(0, -120).Holding("JOY"[..loaves].Select(
            letter => new Box("Cell", Theme.Royal, 12) { Theme.Title("Letter", 46).Saying($"{letter}") }.Sized(70))),
    }.At((loaves - 2) * 250, 0);
}
