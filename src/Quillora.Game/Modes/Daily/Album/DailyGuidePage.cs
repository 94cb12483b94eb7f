namespace Quillora.Game.Modes.Daily.Album;

// TODO
public sealed class DailyGuidePage : GamePage<DailyGuideUI>;
