/*
 * Reports screens, dialogs, buttons, toasts, activities and purchases, one event for each call.
 * Callers supply typed names and sources, and the methods add the level label where the event
 * carries one. That label is chosen from the screen or source, or taken from CurrentLabel when the
 * event may come from anywhere. Labels are read at the moment of the call, so an event sent after
 * a level change names the new level.
 */
using static Quillora.Game.Services.Analytics.Events.ActivDlgShow.DlgNameEnum;

namespace Quillora.Game.Services.Analytics;

// What the player sees and presses.
public sealed partial class AnalyzeMgr
{
    public static void SendScrShow(ScrShow.SourceEnum source, ScrShow.ScrNameEnum name) => SendEvent(new ScrShow(source, name));

    /// <summary>
    /// Screens other than the daily puzzle and the main game get the quiz label, so a new game
    /// screen needs an arm of its own here.
    /// </summary>
    public static void SendGameScrShow(GameScrShow.ScrNameEnum name, GameScrShow.SourceEnum source) =>
        SendEvent(new GameScrShow(name, source, name switch
        {
            GameScrShow.ScrNameEnum.ScrNameDcScr => DailyLabel,
            GameScrShow.ScrNameEnum.ScrNameMgScr => MainLabel,
            _ => QuizLabel(),
        }));

    /// <summary>
    /// The event's constructor takes the source first, unlike this method; the distinct enum types
    /// keep the two from being swapped unnoticed.
    /// </summary>
    public static void SendDlgShow(DlgShow.DlgNameEnum name, DlgShow.SourceEnum source, DlgShow.TimingEnum timing) =>
        SendEvent(new DlgShow(source, name, timing));

    /// <summary>
    /// For buttons that offer no advert; the longer overload adds the show id, placement and
    /// position.
    /// </summary>
    public static void SendBtnClick(BtnClick.BtnNameEnum name, BtnClick.SourceEnum source) =>
        SendEvent(new BtnClick(name, source));

    /// <summary>
    /// The result dialog is labelled with the level before the current one, because it speaks of
    /// the level just finished. Sources without a level of their own send a null label.
    /// </summary>
    public static void SendGameBtnClick(GameBtnClick.BtnNameEnum name, GameBtnClick.SourceEnum source) =>
        SendEvent(new GameBtnClick(name, source, source switch
        {
            GameBtnClick.SourceEnum.SourceLevelResultDlg => LastMainLabel,
            GameBtnClick.SourceEnum.SourceMgScr => MainLabel,
            GameBtnClick.SourceEnum.SourceDcScr => DailyLabel,
            _ => null,
        }));

    /// <summary>
    /// A toast brings no source with it, so its label comes from CurrentLabel.
    /// </summary>
    public static void SendToastShow(ToastShow.ToastNameEnum name) => SendEvent(new ToastShow(name, CurrentLabel));

    public static void SendActivityScrShow(ActivScrShow.ScrNameEnum name, ActivScrShow.SourceEnum source) =>
        SendEvent(new ActivScrShow(name, source));

    public static void SendActivBtnClick(ActivBtnClick.BtnNameEnum name, ActivBtnClick.SourceEnum source) =>
        SendEvent(new ActivBtnClick(name, source));

    /// <summary>
    /// Takes timing before source, while the event takes them the other way round. The overload
    /// with a stage number sends a null timing, and DlgNameNone for a stage outside 0 to 3.
    /// </summary>
    public static void SendActivityDlgShow(
        ActivDlgShow.DlgNameEnum name, ActivDlgShow.TimingEnum timing, ActivDlgShow.SourceEnum source) =>
        SendEvent(new ActivDlgShow(name, source, timing));

    /// <summary>The level streak's dialog, at one of its stages from 0 to 3.</summary>
    public static void SendActivityDlgShow(int level) => SendEvent(new ActivDlgShow(
        level switch { 0 => DlgNameBread0, 1 => DlgNameBread1, 2 => DlgNameBread2, 3 => DlgNameBread3, _ => DlgNameNone },
        ActivDlgShow.SourceEnum.SourceMgScr,
        timing: null));

    /// <summary>The player's place in the personal challenge.</summary>
    public static void SendActivRank(int rank) => SendEvent(new ActivRank(ActivRank.SourceEnum.SourceDoveScr, rank));

    /// <summary>The player's place in the race to light up the world.</summary>
    public static void SendLutwSendActivityRank(int rank) =>
        SendEvent(new ActivRank(ActivRank.SourceEnum.SourceLightearthScr, rank));

    /// <summary>
    /// The count is passed on as given; whether it is a gain or a total is up to the caller.
    /// </summary>
    public static void SendCollectionGet(CollectionGet.CollectionNameEnum name, int count) =>
        SendEvent(new CollectionGet(name, count));

    /// <summary>
    /// The sale flag only picks the source: the sale dialog when true, the shop screen when false.
    /// </summary>
    public static void SendIapItemClick(string productId, bool isLimit) => SendEvent(new IapItemClick(
        productId, isLimit ? IapItemClick.SourceEnum.SourceSaleDlg : IapItemClick.SourceEnum.SourceShopScr, CurrentLabel));

    /// <param name="result">"success", or why the purchase failed.</param>
    public static void SendIapItemPurchase(string productId, string result, IapItemPurchase.SourceEnum source) =>
        SendEvent(new IapItemPurchase(productId, source, result, CurrentLabel));

    /// <summary>
    /// Recomputed on each read and always for the current level, since isLastLevel is false; an
    /// event about a finished level needs LastMainLabel instead.
    /// </summary>
    static string CurrentLabel => CommonHandler.GetCurrentLevel(isLastLevel: false);
}
