/*
 * Builds the side button for extra words, with icon, shine, count tag and red dot all held by its
 * face; the shine starts at zero alpha and stays unseen until the page tints it.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Extra;

public sealed class ExtraUI : BaseUI
{
    public readonly SideButton ExtraUIButton;
    public readonly Box CountTag, RedDot, ShinyImg;
    public readonly Label CountText;

    public ExtraUI() : base(backdrop: false)
    {
        ExtraUIButton = Content.Add(new SideButton("Extra", PropPositionType.Left, SideButton.LowerY, "ExtraAnim"));
        ExtraUIButton.Face.Holding(
            Theme.Icon("IconStar", "extra", 96),
            ShinyImg = new Box("Shiny", Color.White.WithAlpha(0), Box.Round).Stretched(),
            CountTag = SideButton.Tag("CountTag", out CountText),
            RedDot = Theme.RedDot().At(48, 48));
    }
}
