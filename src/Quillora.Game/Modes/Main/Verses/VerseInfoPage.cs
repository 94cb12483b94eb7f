namespace Quillora.Game.Modes.Main.Verses;

// TODO
public sealed class VerseInfoPage : GamePage<VerseInfoUI>;
