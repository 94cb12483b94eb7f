/*
 * Supplies the daily board's layout, passing BoardUI false for clockwise.
 */
using Quillora.Game.Board.Views;

namespace Quillora.Game.Modes.Daily.Play;

public sealed class DailyUI() : BoardUI(clockwise: false);
