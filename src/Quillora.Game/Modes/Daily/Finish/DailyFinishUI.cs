namespace Quillora.Game.Modes.Daily.Finish;

// TODO
public sealed class DailyFinishUI() : BaseUI(backdrop: false);
