namespace Quillora.Game.Activities.PortFolio;

public sealed class PortFolioUI : BaseUI
{
    public readonly PortFolioLoopView LoopView = new("PortFolioLoopView");
    public readonly ArrowState LeftArrow = new("LeftArrow", isLeft: true), RightArrow = new("RightArrow", isLeft: false);

    public PortFolioUI()
    {
        Content.Add(LoopView.Stretched());
        LoopView.Viewport.Holding(LeftArrow.At(-130, -748), RightArrow.At(130, -748));
    }
}
