namespace Quillora.Game.Modes.Main.Home;

// TODO
public sealed class HomePage : GamePage<HomeUI>;
