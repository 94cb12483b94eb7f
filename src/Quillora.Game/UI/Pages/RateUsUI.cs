/*
 * Builds the rating dialog: an arch of stars over a glow, a short text and two pills. Its words
 * are written here in English, not looked up by translation key.
 */
namespace Quillora.Game.UI.Pages;

public sealed class RateUsUI : BaseUI
{
    public readonly UIButton CloseBtnUIButton, NotNowUIButton, YesBtnUIButton;

    public RateUsUI()
    {
        // Star gets places −2 to 2. Place 2 gives size 164 − 48 = 116 at (276, −44), turned by
        // −18; place −2 mirrors it.
        Content.Add(new DialogWindow("BgWIndow", height: 780, out var title, out CloseBtnUIButton)
        {
            new Node("Stars") { Theme.Glow("Glow", 290) }.Holding(Enumerable.Range(-2, 5).Select(Star)).At(0, 170),
            Theme.Prose("GuideContent", height: 180)
                .Saying("Is Quillora a blessing to your day?\nA rating helps others to find it.").At(0, -35),
            (NotNowUIButton = Theme.Pill("NotNow", Theme.Second).Saying("Not now").At(-190, -250)),
            (YesBtnUIButton = Theme.Pill("YesBtn", Theme.Go).Saying("Rate").At(190, -250)),
        });
        title.Text = "Rate Us";
    }

    // An arch, largest in the middle.
    static Picture Star(int place) =>
        Theme.Icon("Star", "star", 164 - 24 * Math.Abs(place)).At(place * 138, -11 * place * place).Turned(-9 * place);
}
