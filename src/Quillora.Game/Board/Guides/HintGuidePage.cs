/*
 * Lifts both buttons, gives one dart, and closes on any one of the three messages.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Guides;

/// <summary>Teaches the dart and the shuffle together.</summary>
public sealed class HintGuidePage() : PointerGuidePage(
    "109", [NamedPosition.DartTrans, NamedPosition.ShuffleTrans], PropsType.Dart,
    MessageCmd.ClickHint, MessageCmd.ClickShuffle, MessageCmd.ClickDartCloseGuide)
{
    /// <summary>
    /// Scales in only the tip's label, where the base page scales the whole window.
    /// </summary>
    protected override Node Growing => Ui.GuideWindow.Label;
}
