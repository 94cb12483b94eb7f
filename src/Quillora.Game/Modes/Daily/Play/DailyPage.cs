namespace Quillora.Game.Modes.Daily.Play;

// TODO
public sealed class DailyPage : GamePage<DailyUI>;
