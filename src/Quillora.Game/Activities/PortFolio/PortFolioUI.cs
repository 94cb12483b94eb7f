/*
 * Lays the loop view across the whole page and gives its viewport a translucent strip with two
 * arrows, mirrored 126 units either side of the strip's centre.
 */
namespace Quillora.Game.Activities.PortFolio;

public sealed class PortFolioUI : BaseUI
{
    public readonly PortFolioLoopView LoopView = new("PortFolioLoopView");
    public readonly ArrowState LeftArrow = new("LeftArrow", isLeft: true), RightArrow = new("RightArrow", isLeft: false);

    public PortFolioUI()
    {
        Content.Add(LoopView.Stretched());
        LoopView.Viewport.Holding(
            Theme.GlassPanel("ArrowsBg").Tinted(Theme.Glass.WithAlpha(0.75f)).Sized(400, 148).At(0, -752),
            LeftArrow.At(-126, -752),
            RightArrow.At(126, -752));
    }
}
