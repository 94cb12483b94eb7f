namespace Quillora.Game.Services.Adverts;

/// <summary>The places where a full-screen advert is offered. Each carries its own show id.</summary>
public static class AdPosition
{
    public const string LevelStart = "level_start";
    public const string GameButton = "game_button";
    public const string Wrong4TimesGift = "wrong_4times_gift";
    public const string LevelPass = "level_pass";
    public const string ExtraWord = "extra_word";
    public const string DailyGift20 = "daily_gift_20";
    public const string DailyGift30 = "daily_gift_30";
    public const string DailyGift40 = "daily_gift_40";
    public const string ShopClose = "shop_close";
    public const string Quiz3X = "quiz_3x";
    public const string WatchMore = "watch_more";
}
