/*
 * The right arrow comes first because HintGuidePage lists the dart before the shuffle.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Guides;

public sealed class HintGuideUI() : PointerGuideUI(SideButton.UpperY, PropPositionType.Right, PropPositionType.Left);
