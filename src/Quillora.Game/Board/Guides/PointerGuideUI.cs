using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Guides;

/// <summary>A tip with a got-it button, and an arrow for each button beside the wheel that it is about.</summary>
public abstract class PointerGuideUI : BaseUI
{
    /// <summary>From the first arrow up to the tip's lower edge.</summary>
    public const float WindowRise = 100;

    public readonly TipWindow GuideWindow;
    public readonly PillButton GotItUIButton;

    /// <summary>Holds the arrows, in the order of the guide's targets.</summary>
    public readonly Node Other;

    protected PointerGuideUI(float y, params PropPositionType[] sides)
    {
        Other = Content.Add(new Node("Other").Holding(sides.Select((side, i) => Arrow($"Arrow{i + 1}", side).At(0, y))));
        GuideWindow = Content.Add(new TipWindow("GuideWindow", 880, 400, out GotItUIButton)
            .Pivoted(Anchor.Bottom).At(0, y + WindowRise));
    }

    static Node Arrow(string name, PropPositionType side)
    {
        int sign = side == PropPositionType.Right ? 1 : -1;
        return new Node(name)
        {
            Theme.Glow("Glow", 340).At(sign * SideButton.SideX, 0),
            new GuideArrow("Pointer", sign * GuideArrow.Right).At(sign * (SideButton.SideX - SideButton.Diameter * 0.62f), 0),
        };
    }
}
