/*
 * Lifts the firework button, gives one firework and closes on ClickFirework.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Guides;

public sealed class FireworkGuidePage()
    : PointerGuidePage("16", [NamedPosition.FireworkTrans], PropsType.Firework, MessageCmd.ClickFirework);
