namespace Quillora.Game.Audio;

/// <summary>Every clip, by its ID in the sound table: the effects, then from <see cref="Home"/> on the music.</summary>
public enum AudioIndex
{
    ShuffleLetters, Hint, DratClick, DratEffect, FireworkLaunch, FireworkReveal, FireworkExplode,
    GameWin, WinTitleShow, WinProgressBar, WinNextLevel,
    SelectExtra, SelectAnswer, SelectRepeat, SelectError,
    Select1, Select2, Select3, Select4, Select5, Select6, Select7, Select8,
    DeSelect1, DeSelect2, DeSelect3, DeSelect4, DeSelect5, DeSelect6, DeSelect7, DeSelect8,
    PurchaseSuccess, UIShow, UIHide, CollectCoin, CoinUI, Click, Combo, GameStart, PlaceLetter,
    QuizRight, QuizWrong,
    ButterflyLight, FinishCollectChrysalis, HatchChrysalis, ClearanceUpgrade, BibleRewardCollect, HintBible,
    PCUpgrade, PCDegrade, PCGift1, LightUp, DoveClaim, Combo4, CoinHeapShow, IntenseCoinHeapShow,

    Home, Cross, CrossFinish, ChapterTransition, Butterfly, BibleGarden,

    /// <summary>The number of clips.</summary>
    Length,

    /// <summary>No sound.</summary>
    None = 9999,
}
