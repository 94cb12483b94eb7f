namespace Quillora.Game.Board.Props;

/// <summary>
/// A round button beside the wheel. Its face slides in from the edge of the screen; its place stays where it is.
/// </summary>
public class SideButton : UIButton
{
    public const float SideX = 440, UpperY = -200, MiddleY = -432, LowerY = -660;
    public const float Diameter = 136, SlideTime = 0.3f;

    const float SlideDistance = 255, TagY = -78, TagHeight = 48;

    public SideButton(string name, PropPositionType positionType, float y, string faceName = "Anim") : base(name)
    {
        int side = positionType == PropPositionType.Right ? 1 : -1;
        this.Sized(Diameter).At(side * SideX, y);
        ParkedX = side * SlideDistance;
        Face = Add(new Node(faceName) { Theme.GlassPanel("Disc").Stretched() }.Sized(Diameter).At(ParkedX, 0));
    }

    public Node Face { get; }

    protected float ParkedX { get; }

    /// <summary>A slip of paper on the lower edge, for a count.</summary>
    public static Box Tag(string name, out Label text) =>
        Slip(name, 76).Holding(text = Theme.Heading("Count", 34).Stretched(new Insets(6, 0)));

    /// <summary>The same with a coin, for a price or a prize.</summary>
    public static Box CoinTag(string name, out Label text) => Slip(name, 128).Holding(
        Theme.Coin("Coin", 40).At(Anchor.Left, 26, 0), text = Theme.Heading("Count", 34).Stretched(new Insets(46, 0, 10, 0)));

    public Tween SlideIn() => Face.MoveXTo(0, SlideTime, Ease.OutBack);

    public Tween SlideOut() => Face.MoveXTo(ParkedX, SlideTime, Ease.InBack);

    static Box Slip(string name, float width) =>
        new Box(name, Theme.Paper, Box.Round).Outlined(Theme.PaperEdge, 2).Sized(width, TagHeight).At(0, TagY);
}
