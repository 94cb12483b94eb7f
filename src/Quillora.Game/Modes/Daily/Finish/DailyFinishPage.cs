namespace Quillora.Game.Modes.Daily.Finish;

// TODO
public sealed class DailyFinishPage : GamePage<DailyFinishUI>;
