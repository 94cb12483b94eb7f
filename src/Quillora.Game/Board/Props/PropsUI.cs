/*
 * Places the three prop buttons: shuffle at the upper left, dart at the upper right and firework
 * at the lower right. The middle height on the right belongs to the video button of RewardTvUI.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Props;

public sealed class PropsUI : BaseUI
{
    public readonly PropsView PropsShuffle, PropsFirework, PropsDart;

    public PropsUI() : base(backdrop: false) => Content.Add(new Node("Props")
    {
        (PropsShuffle = new PropsView(PropsType.Shuffle, "shuffle", PropPositionType.Left, SideButton.UpperY)),
        (PropsFirework = new PropsView(PropsType.Firework, "firework", PropPositionType.Right, SideButton.LowerY)),
        (PropsDart = new PropsView(PropsType.Dart, "dart", PropPositionType.Right, SideButton.UpperY)),
    });
}
