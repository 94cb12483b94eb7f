namespace Quillora.Game.Modes.Daily.Play;

// TODO
public sealed class DailyUI() : BaseUI(backdrop: false);
