namespace Quillora.Game.Modes.Daily.Album;

// TODO
public sealed class DailyCollectionGuidePage : GamePage<DailyCollectionGuideUI>;
