/*
 * Lifts the dart button, gives one dart and closes on ClickDartCloseGuide.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Guides;

public sealed class DartGuidePage()
    : PointerGuidePage("13", [NamedPosition.DartTrans], PropsType.Dart, MessageCmd.ClickDartCloseGuide);
