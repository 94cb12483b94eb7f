/*
 * Places a single arrow on the right at the lower button height.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Guides;

public sealed class FireworkGuideUI() : PointerGuideUI(SideButton.LowerY, PropPositionType.Right);
