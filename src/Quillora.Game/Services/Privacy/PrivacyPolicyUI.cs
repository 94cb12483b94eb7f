/*
 * Builds the consent dialog's node tree in the constructor: a window with an icon, a text, two
 * links and one accept button. The readonly fields are assigned inside the nested initializers, so
 * PrivacyPolicyPage can later set the texts and attach the clicks.
 */
namespace Quillora.Game.Services.Privacy;

public sealed class PrivacyPolicyUI : BaseUI
{
    public readonly Label Title, Info, ServiceText, PpText;
    public readonly UIButton Service, Pp;
    public readonly PillButton OkBtn;

    public PrivacyPolicyUI() => Content.Add(
        new DialogWindow("BgWIndow", height: 1100, out Title)
        {
            Theme.Glow("Glow", 340).At(0, 305),
            Theme.Icon("Book", "book", 192).At(0, 325),
            new Node("GuideContent")
            {
                (Info = Theme.Prose("Info", width: 600, height: 170).At(0, 100)),
                (Service = Link("Service", out ServiceText).At(0, -70)),
                (Pp = Link("Pp", out PpText).At(0, -195)),
            },
            (OkBtn = Theme.Pill("OkBtn", Theme.Go, width: 520, height: 140, caption: "OkInfo").At(0, -400)),
        });

    /// <summary>
    /// Hands the caption back through text, because the page needs it to set the translation while
    /// the returned button takes the clicks.
    /// </summary>
    static UIButton Link(string name, out Label text)
    {
        var blue = Theme.Second.Darker(0.25f);
        return new UIButton(name)
        {
            Theme.Well("Well", 640, Theme.ControlSize),
            (text = Theme.Caption("Text", Theme.ProseSize).Tinted(blue).Sized(480, 64)),
            Theme.Icon("Arrow", "next", 44).Tinted(blue).At(Anchor.Right, -54, 0),
        }.Sized(640, Theme.ControlSize);
    }
}
