namespace Quillora.Game.Board.Views;

/// <summary>The layout of both boards: the grid above, the wheel below. The props stand beside the wheel.</summary>
public abstract class BoardUI : BaseUI
{
    public readonly GridView Gird;
    public readonly PanelView Panel;
    public readonly Node FireworkStart, FireworkEnd;

    protected BoardUI(bool clockwise) : base(backdrop: false) => Content.Holding(
        Gird = new GridView("Gird").Sized(1000, 780).At(0, 385),
        Panel = new PanelView("Panel", clockwise).At(0, -440),
        FireworkStart = new Node("FireworkStart").At(440, -660),
        FireworkEnd = new Node("FireworkEnd").At(0, 420));
}
