/*
 * Gives each message a fixed number, which Messager uses as the index of that message's chain of
 * handlers. Sender and handler name the same field, and its type arguments decide which Add,
 * Remove and Dispatch overloads fit. The cast in Dispatch relies on the handlers under a number
 * having that one delegate type, so numbers have to be unique and stay below Count. The fields
 * hold no subscribers; those live in Messager's registry.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.App.Messages;

/// <summary>Every message of the bus. Its type is its argument list, so a wrong sender or handler does not compile.</summary>
public static class MessageCmd
{
    /// <summary>
    /// Sizes the array of handler chains, so it must be one more than the highest number: 0 to 92
    /// make 93. A new message takes 93 and raises this to 94; otherwise its first Add or Dispatch
    /// throws for an index out of range. Reusing a number would mix two messages' handlers, or
    /// throw where their delegate types differ.
    /// </summary>
    internal const int Count = 93;

    // Time, and the screen as a whole
    public static readonly Message OnUpdate = new(0);
    /// <summary>
    /// Sent before OnUpdate in a frame, and only while GameMgr.IsLogicPause is false. Play time is
    /// counted on this message, so it stands still in a logic pause, whereas the day check hangs on
    /// OnUpdate and goes on.
    /// </summary>
    public static readonly Message OnLogicUpdate = new(1);
    /// <summary>
    /// Sent after LastDayTime and the saved day have moved on, so handlers already read the new
    /// day. With a last day numbered 100, today at 103 gives 3 and at 98 gives -2; with no saved
    /// day, yesterday stands in and gives 1.
    /// </summary>
    public static readonly Message<int> OnCrossDay = new(2); // days passed, negative if the clock was set back
    /// <summary>
    /// Sent before the day is compared, so on a new day its handlers run ahead of those of
    /// OnCrossDay and still see the old LastDayTime. If the check is started at second 20, this
    /// goes out at once, again after about 40 seconds, and then about every 60.
    /// </summary>
    public static readonly Message OnCheckTimeOneMinute = new(3);
    public static readonly Message<bool> OnSetBottomButtonState = new(4); // isEnabled
    public static readonly Message OnBannerStateChange = new(5);
    public static readonly Message OnShowHome = new(6);
    /// <summary>
    /// The bus only passes the callback along; it runs if and when a handler invokes it.
    /// </summary>
    public static readonly Message<Action> OnStartCross = new(7);
    public static readonly Message<Action> OnStartQuiz = new(8);

    // The board and its props
    public static readonly Message<LetterData> RemoveSelectLetter = new(9);
    public static readonly Message<LetterData> AddSelectLetter = new(10);
    public static readonly Message ClearAllSelect = new(11);
    public static readonly Message<string, SelectBoxResult, List<BoxData>?> SelectFinishView = new(12); // word, result, cells
    /// <summary>
    /// The list may be null, so a handler has to check it before reading any cells.
    /// </summary>
    public static readonly Message<BoxData> ClickBoxView = new(13);
    public static readonly Message<float> AddWaitTime = new(14); // time
    public static readonly Message ShowSingleTouchToast = new(15);
    public static readonly Message CloseDartPage = new(16);
    public static readonly Message StartCrossGameMode = new(17);
    public static readonly Message EndCrossGameMode = new(18);
    public static readonly Message<bool> HighlightBoxViewItem = new(19); // highlight
    public static readonly Message<UIType> ActivityStartCross = new(20);
    public static readonly Message<int> MoveNextLevel = new(21); // level
    public static readonly Message<BoxData, int> DartUseTrue = new(22);
    public static readonly Message ClickShuffle = new(23);
    public static readonly Message ClickDartCloseGuide = new(24);
    public static readonly Message ClickDart = new(25);
    public static readonly Message ClickFirework = new(26);
    public static readonly Message ClickHint = new(27);
    public static readonly Message<BoxData> RefreshDartItems = new(28);
    public static readonly Message<PropsType> UpdatePropsView = new(29);
    public static readonly Message<int> AddCoin = new(30); // count
    public static readonly Message UpdateCoin = new(31);
    public static readonly Message UpdateExtraView = new(32);
    public static readonly Message CollectExtraCoin = new(33);
    public static readonly Message ClickExtra = new(34);

    // The top bar and the loading page
    public static readonly Message<TopState> TopRefresh = new(35);
    public static readonly Message<bool> TopClick = new(36); // canClick
    public static readonly Message<bool> RefreshDictionary = new(37); // isVisible
    public static readonly Message CheckCoin = new(38);
    /// <summary>
    /// GameMgr.PreLoad sends 0.9 with isBegin true, then rising values with false, up to 1.
    /// </summary>
    public static readonly Message<float, bool> Loading = new(39); // progress, isBegin

    // Chests and the daily gift
    public static readonly Message<BoxData> ShowChest = new(40);
    public static readonly Message<int> OpenDailyReward = new(41); // index
    public static readonly Message CollectDailyReward = new(42);
    public static readonly Message ShowDailyRewardVideo = new(43);

    // Quizzes
    public static readonly Message QuizSelectFinish = new(44);
    public static readonly Message ShowQuizReward = new(45);
    public static readonly Message RetryQuiz = new(46);
    public static readonly Message<bool> RefreshQuizReward = new(47); // isCorrect
    public static readonly Message UpdateQuizLevel = new(48);

    // The daily puzzle
    public static readonly Message StartDailyGameMode = new(49);
    public static readonly Message EndDailyGameMode = new(50);
    public static readonly Message CollectButterFly = new(51);
    public static readonly Message<BoxData> FinishButterFly = new(52);
    /// <summary>
    /// The box may be null here, unlike the one in FinishButterFly.
    /// </summary>
    public static readonly Message<BoxData?, float> GenerateButterFly = new(53); // boxData, waitSeconds
    public static readonly Message ClickDailyButton = new(54);
    /// <summary>
    /// The second argument is a node and not a coordinate, so a handler that wants a position has
    /// to take it from the node.
    /// </summary>
    public static readonly Message<int, Node> StarFly = new(55); // index, starPos
    public static readonly Message StarArrive = new(56);
    public static readonly Message StarHide = new(57);
    public static readonly Message<bool> HighlightAlbum = new(58); // highlight
    public static readonly Message ClickAlbumButton = new(59);
    public static readonly Message HideButterFly = new(60);
    public static readonly Message ButterFlyShow = new(61);
    public static readonly Message<bool> HighlightButterfly = new(62); // highlight

    // Purchases and combos
    public static readonly Message OnShopBuyEnd = new(63);
    public static readonly Message<int> UpdateComboIndex = new(64); // comboIndex

    // Activities
    public static readonly Message ChrysalisArrive = new(65);
    public static readonly Message UpdateChrysalisState = new(66);
    public static readonly Message ClickChangeButterflyScene = new(67);
    public static readonly Message<bool> HighlightFinishHatch = new(68); // highlight
    public static readonly Message ClickFinishHatch = new(69);
    public static readonly Message BibleArrive = new(70);
    public static readonly Message<bool> HighlightFinishBible = new(71); // highlight
    public static readonly Message ClickFinishBible = new(72);
    public static readonly Message<int> ClickBiblePlant = new(73); // index
    public static readonly Message HomeRefreshActivityEntrance = new(74);
    public static readonly Message<bool> HighlightDailyButton = new(75); // highlight
    public static readonly Message<string> OnModifyName = new(76); // name
    public static readonly Message OnPCShowGuideStarCross = new(77);
    public static readonly Message<bool, UILayer> HighlightShopCoin = new(78); // highlight, uiLayer
    public static readonly Message OnPCGiftRewardClose = new(79);
    public static readonly Message CrossFinishRefresh = new(80);
    public static readonly Message<bool> UpdatePCShowHand = new(81); // canShow

    // Extra words, and the level generator
    public static readonly Message ShowExtraPfx = new(82);
    public static readonly Message FindRepeatExtra = new(83);
    public static readonly Message<string, bool> SelectWord = new(84); // word, isOn
    public static readonly Message<int> ClickGrid = new(85); // id

    // The player, and the rest
    public static readonly Message<int> RefreshAvatar = new(86); // index
    public static readonly Message<int, bool> RefreshPlayerInfoIcon = new(87); // index, isClaim
    public static readonly Message OnLutwShowGuideStarCross = new(88);
    public static readonly Message<bool> QuizAnswerOptionBan = new(89); // flag
    /// <summary>
    /// Sent by GameMgr when the system resumes the game, just before PushMgr is told, and only once
    /// set-up has ended.
    /// </summary>
    public static readonly Message AfterSystemPause = new(90);
    public static readonly Message<bool> OnUnreadMessage = new(91); // hasUnreadMessage
    public static readonly Message<int, Vector2> CollectHatchedButterFly = new(92); // index, beginPos
}
