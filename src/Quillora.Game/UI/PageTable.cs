/*
 * Ties each UIType to the page class that runs it, the UI class that lays it out and the layer it
 * is drawn in. The rows are built once, when the class is first used, by a generic helper that
 * turns its type arguments into Type objects; no page or layout is created here. Find scans the
 * same rows in order and compares the enum member's name with the given text. The match is exact
 * and case-sensitive, so renaming a UIType member also changes the text that finds it.
 */
using Quillora.Game.Activities.BibleCollect;
using Quillora.Game.Activities.Butterfly.Dialogs;
using Quillora.Game.Activities.Butterfly.Scenes;
using Quillora.Game.Activities.Clearance;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;
using Quillora.Game.Activities.PortFolio;
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Board.Dictionary;
using Quillora.Game.Board.Extra;
using Quillora.Game.Board.Generator;
using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Props;
using Quillora.Game.Board.Rewards;
using Quillora.Game.Modes.Daily.Album;
using Quillora.Game.Modes.Daily.Finish;
using Quillora.Game.Modes.Daily.Gift;
using Quillora.Game.Modes.Daily.Play;
using Quillora.Game.Modes.Main.Background;
using Quillora.Game.Modes.Main.Finish;
using Quillora.Game.Modes.Main.Home;
using Quillora.Game.Modes.Main.Play;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Modes.Main.Verses;
using Quillora.Game.Services.Adverts.Pages;
using Quillora.Game.Services.Privacy;
using Quillora.Game.Shop.Pages;
using Quillora.Game.UI.Pages;

namespace Quillora.Game.UI;

/// <summary>Every page of the game: its class, its layout and the layer that it is drawn in.</summary>
public static class PageTable
{
    /// <summary>
    /// A row's three names go together, as ShopPage, ShopUI and UIType.Shop do, but the compiler
    /// checks only the base classes: a row that pairs a page with another page's layout still
    /// builds. Keep each UIType to one row, since Find stops at the first match. Find("Shop") gives
    /// UIType.Shop, while "shop" and "ShopPage" match no row and give null, which can't be confused
    /// with the enum's zero value. The layer doesn't follow from the name either: HintGuide is in
    /// Dialog, BibleCollectGuide in DialogHigh and NewbieGuide in PlayEffect, so choose it for each
    /// new page.
    /// </summary>
    public static readonly IReadOnlyList<UIInfo> All =
    [
        Page<CrossPage, CrossUI>(UIType.Cross, UILayer.Play1),
        Page<HomePage, HomeUI>(UIType.Home, UILayer.Play1),
        Page<CrossFinishPage, CrossFinishUI>(UIType.CrossFinish, UILayer.Play1),
        Page<TopPage, TopUI>(UIType.Top, UILayer.PlayOverlay2),
        Page<PropsPage, PropsUI>(UIType.Props, UILayer.Play2),
        Page<DartPage, DartUI>(UIType.Dart, UILayer.Dialog),
        Page<BackgroundPage, BackgroundUI>(UIType.Background, UILayer.Background),
        Page<SettingsPage, SettingsUI>(UIType.Settings, UILayer.Dialog),
        Page<HintGuidePage, HintGuideUI>(UIType.HintGuide, UILayer.Dialog),
        Page<DartGuidePage, DartGuideUI>(UIType.DartGuide, UILayer.Dialog),
        Page<FireworkGuidePage, FireworkGuideUI>(UIType.FireworkGuide, UILayer.Dialog),
        Page<NewbieGuidePage, NewbieGuideUI>(UIType.NewbieGuide, UILayer.PlayEffect),
        Page<ExtraPage, ExtraUI>(UIType.Extra, UILayer.Play2),
        Page<ExtraGuidePage, ExtraGuideUI>(UIType.ExtraGuide, UILayer.Dialog),
        Page<LoadingPage, LoadingUI>(UIType.Loading, UILayer.Dialog),
        Page<GameDictionaryPage, GameDictionaryUI>(UIType.GameDictionary, UILayer.Dialog),
        Page<VerseCollectionPage, VerseCollectionUI>(UIType.VerseCollection, UILayer.Play2),
        Page<ExtraInfoPage, ExtraInfoUI>(UIType.ExtraInfo, UILayer.Dialog),
        Page<VerseInfoPage, VerseInfoUI>(UIType.VerseInfo, UILayer.Dialog),
        Page<RateUsPage, RateUsUI>(UIType.RateUs, UILayer.Dialog),
        Page<QuitGamePage, QuitGameUI>(UIType.QuitGame, UILayer.Dialog),
        Page<LoadingVideoPage, LoadingVideoUI>(UIType.LoadingVideo, UILayer.DialogHigh),
        Page<RewardTvPage, RewardTvUI>(UIType.RewardTv, UILayer.Play2),
        Page<RewardPage, RewardUI>(UIType.Reward, UILayer.Dialog),
        Page<DailyRewardGiftsPage, DailyRewardGiftsUI>(UIType.DailyRewardGifts, UILayer.Dialog),
        Page<QuizPage, QuizUI>(UIType.Quiz, UILayer.Play1),
        Page<QuizRightRewardPage, QuizRightRewardUI>(UIType.QuizRightReward, UILayer.Dialog),
        Page<QuizWrongRewardPage, QuizWrongRewardUI>(UIType.QuizWrongReward, UILayer.Dialog),
        Page<DailyPage, DailyUI>(UIType.Daily, UILayer.Play1),
        Page<DailyGuidePage, DailyGuideUI>(UIType.DailyGuide, UILayer.Dialog),
        Page<DailyFinishPage, DailyFinishUI>(UIType.DailyFinish, UILayer.Play2),
        Page<DailyCollectionPage, DailyCollectionUI>(UIType.DailyCollection, UILayer.Dialog),
        Page<DailyCollectionGuidePage, DailyCollectionGuideUI>(UIType.DailyCollectionGuide, UILayer.Dialog),
        Page<DailyCollectionInfoPage, DailyCollectionInfoUI>(UIType.DailyCollectionInfo, UILayer.Dialog),
        Page<ShopPage, ShopUI>(UIType.Shop, UILayer.PlayOverlay1),
        Page<LoadingShopPage, LoadingShopUI>(UIType.LoadingShop, UILayer.Dialog),
        Page<ShopRewardPage, ShopRewardUI>(UIType.ShopReward, UILayer.Dialog),
        Page<CloseShopRewardPage, CloseShopRewardUI>(UIType.CloseShopReward, UILayer.Dialog),
        Page<ShopRemoveAdPage, ShopRemoveAdUI>(UIType.ShopRemoveAd, UILayer.Dialog),
        Page<ButterflyHelpDialogPage, ButterflyHelpDialogUI>(UIType.ButterflyHelpDialog, UILayer.DialogHigh),
        Page<PortFolioPage, PortFolioUI>(UIType.PortFolio, UILayer.Play3),
        Page<HatchPage, HatchUI>(UIType.Hatch, UILayer.Dialog),
        Page<Butterfly1ShowPage, Butterfly1ShowUI>(UIType.Butterfly1Show, UILayer.Play2),
        Page<ButterflyHatchGuidePage, ButterflyHatchGuideUI>(UIType.ButterflyHatchGuide, UILayer.Dialog),
        Page<ClearanceGuidePage, ClearanceGuideUI>(UIType.ClearanceGuide, UILayer.Dialog),
        Page<ClearancePage, ClearanceUI>(UIType.Clearance, UILayer.Dialog),
        Page<BibleCollectGuidePage, BibleCollectGuideUI>(UIType.BibleCollectGuide, UILayer.DialogHigh),
        Page<BibleGardenPage, BibleGardenUI>(UIType.BibleGarden, UILayer.Play2),
        Page<PlantInfoPage, PlantInfoUI>(UIType.PlantInfo, UILayer.Dialog),
        Page<BiblePlantGuidePage, BiblePlantGuideUI>(UIType.BiblePlantGuide, UILayer.Dialog),
        Page<PCGuidePage, PCGuideUI>(UIType.PCGuide, UILayer.Dialog),
        Page<PCRestartPage, PCRestartUI>(UIType.PCRestart, UILayer.Dialog),
        Page<PCShowPage, PCShowUI>(UIType.PCShow, UILayer.Play3),
        Page<PCEditNamePage, PCEditNameUI>(UIType.PCEditName, UILayer.Dialog),
        Page<PCGiftRewardPage, PCGiftRewardUI>(UIType.PCGiftReward, UILayer.Dialog),
        Page<RewardQuizGuidePage, RewardQuizGuideUI>(UIType.RewardQuizGuide, UILayer.Dialog),
        Page<RewardQuizRewardPage, RewardQuizRewardUI>(UIType.RewardQuizReward, UILayer.Dialog),
        Page<RewardQuizPage, RewardQuizUI>(UIType.RewardQuiz, UILayer.Play1),
        Page<LevelGeneratorPage, LevelGeneratorUI>(UIType.LevelGenerator, UILayer.Dialog),
        Page<PersonalInfoPage, PersonalInfoUI>(UIType.PersonalInfo, UILayer.Dialog),
        Page<LutwGuidePage, LutwGuideUI>(UIType.LutwGuide, UILayer.Dialog),
        Page<LutwResultPage, LutwResultUI>(UIType.LutwResult, UILayer.Dialog),
        Page<LutwResultRewardPage, LutwResultRewardUI>(UIType.LutwResultReward, UILayer.Dialog),
        Page<LutwShowPage, LutwShowUI>(UIType.LutwShow, UILayer.Play3),
        Page<LutwGiftRewardPage, LutwGiftRewardUI>(UIType.LutwGiftReward, UILayer.Dialog),
        Page<PrivacyPolicyPage, PrivacyPolicyUI>(UIType.PrivacyPolicy, UILayer.DialogHigh),
        Page<ButterflySelectPage, ButterflySelectUI>(UIType.ButterflySelect, UILayer.Dialog),
        Page<Butterfly2ShowPage, Butterfly2ShowUI>(UIType.Butterfly2Show, UILayer.Play2),
        Page<ButterflyRewardPage, ButterflyRewardUI>(UIType.ButterflyReward, UILayer.Dialog),
        Page<Butterfly3ShowPage, Butterfly3ShowUI>(UIType.Butterfly3Show, UILayer.Play2),
        Page<UserSurveyPage, UserSurveyUI>(UIType.UserSurvey, UILayer.Dialog),
        Page<FakeLoadingPage, FakeLoadingUI>(UIType.FakeLoading, UILayer.DialogHigh),
    ];

    /// <returns>Null if no page has this name.</returns>
    public static UIType? Find(string name) => All.FirstOrDefault(info => info.UIType.ToString() == name)?.UIType;

    /// <summary>
    /// The constraints are what make the bare Type objects usable later. They hold each row to a
    /// GamePage and a BaseUI that are not abstract and have a public constructor without
    /// parameters, so an instance can be made from the Type alone. A page whose constructor needs
    /// arguments therefore fails to compile in the table rather than failing when it is opened.
    /// Calling the UIInfo constructor directly would lose that check, as it is handed plain Type
    /// values. Both types must be written out in each row, because nothing in the arguments lets
    /// the compiler infer them.
    /// </summary>
    static UIInfo Page<TPage, TUI>(UIType type, UILayer layer) where TPage : GamePage, new() where TUI : BaseUI, new() =>
        new(type, layer, typeof(TPage), typeof(TUI));
}
