using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Props;

/// <summary>What came of pressing a prop.</summary>
/// <param name="ResultBoxData">The cells that a hint or a firework revealed.</param>
/// <param name="CurRemainAnswers">The grid words that were still to find before the prop acted.</param>
public readonly record struct UsePropsResultArg(
    PropsType PropsType, UsePropResultType ResultType, List<BoxData>? ResultBoxData = null, int CurRemainAnswers = 0);
