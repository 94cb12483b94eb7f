namespace Quillora.Game.Modes.Daily.Gift;

// TODO
public sealed class DailyRewardGiftsPage : GamePage<DailyRewardGiftsUI>;
