namespace Quillora.Game.Modes.Main.Finish;

// TODO
public sealed class CrossFinishPage : GamePage<CrossFinishUI>;
