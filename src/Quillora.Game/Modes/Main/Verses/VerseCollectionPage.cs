namespace Quillora.Game.Modes.Main.Verses;

// TODO
public sealed class VerseCollectionPage : GamePage<VerseCollectionUI>;
