/*
 * Builds the shared board view for main levels, with clockwise on.
 */
using Quillora.Game.Board.Views;

namespace Quillora.Game.Modes.Main.Play;

public sealed class CrossUI() : BoardUI(clockwise: true);
