/*
 * Places a single arrow on the left at the lower button height.
 */
using Quillora.Game.Board.Props;

namespace Quillora.Game.Board.Guides;

public sealed class ExtraGuideUI() : PointerGuideUI(SideButton.LowerY, PropPositionType.Left);
