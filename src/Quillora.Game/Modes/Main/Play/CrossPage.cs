namespace Quillora.Game.Modes.Main.Play;

// TODO
public sealed class CrossPage : GamePage<CrossUI>;
