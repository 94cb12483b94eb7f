namespace Quillora.Game.Modes.Daily.Gift;

// TODO
public sealed class DailyRewardGiftsUI : BaseUI;
