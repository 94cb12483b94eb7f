/*
 * Places a single arrow on the right at the upper button height.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Guides;

public sealed class DartGuideUI() : PointerGuideUI(SideButton.UpperY, PropPositionType.Right);
