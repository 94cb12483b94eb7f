/*
 * Reports what happens during play: clear records, quiz answers, combos and props. The labels and
 * the coin balance are properties that read the live game data, so an event describes the state at
 * the moment of the call. Callers must therefore send before the run's counters are reset, and
 * must mind whether the level or question index has already moved on. LastMainLabel and a
 * QuizLabel offset of -1 serve the calls made after that move.
 */
using Quillora.Game.Activities.Quiz;
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Daily;
using Quillora.Game.Modes.Main;
using static Quillora.Game.Services.Analytics.Events.ComboShow.ComboTypeEnum;
using static Quillora.Game.Services.Analytics.Events.LevelClearRecord.SourceDiffEnum;
using static Quillora.Game.Services.Analytics.Events.PropUse.PropNameEnum;

namespace Quillora.Game.Services.Analytics;

// What happens in a level, a daily puzzle or a quiz.
public sealed partial class AnalyzeMgr
{
    static string MainLabel => CrossDataMgr.Inst.StageData.GetVerseString();

    /// <summary>
    /// For events sent after the level index has advanced, when MainLabel already names the next
    /// level.
    /// </summary>
    static string LastMainLabel => CrossDataMgr.Inst.StageData.GetLastVerseString();

    static string DailyLabel => DailyDataMgr.Inst.StageData.GetLevelString();

    /// <summary>
    /// The balance right now; an event sent before a payment shows the old amount, and one sent
    /// after it the new.
    /// </summary>
    static int Coins => PropsDataMgr.Inst.CoinNum;

    /// <summary>Sent once the level index has moved on, so it speaks of the level before.</summary>
    public static void SendCrossLevelClearRecord()
    {
        var level = StoreRoot.Inst.Cross;
        // Time is scaled before the cast, so fractions survive: 12.5 gives "12500". The difficulty
        // is asked for with isLast, to match LastMainLabel.
        SendEvent(new LevelClearRecord(
            LevelClearRecord.SourceEnum.SourceMgScr, LastMainLabel, $"{Coins}", $"{(int)(level.Time * 1000)}",
            extraWordNum: $"{level.ExtraProgress.Count}", hintNum: $"{level.HintCount}", refreshNum: $"{level.RefreshCount}",
            fireworkNum: $"{level.FireworkCount}", purState: $"{level.PurchaseFrequency}", wrongNum: $"{level.WrongCount}",
            maxComboNum: $"{level.MaxComboCount}", arrowNum: $"{level.DartCount}",
            sourceDiff: CrossDataMgr.Inst.StageData.GetLevelDiffType(isLast: true) switch
            {
                1 => SourceDiffMgHScr,
                2 => SourceDiffMgShScr,
                _ => SourceDiffMgNScr,
            }));
    }

    /// <summary>
    /// Reads the daily puzzle's own saved counters, and sends no difficulty. DailyLabel is the
    /// current one, as there is no move to a next level to allow for.
    /// </summary>
    public static void SendDcLevelClearRecord()
    {
        var day = StoreRoot.Inst.Daily;
        SendEvent(new LevelClearRecord(
            LevelClearRecord.SourceEnum.SourceDcScr, DailyLabel, $"{Coins}", $"{(int)(day.Time * 1000)}",
            extraWordNum: $"{day.ExtraProgress.Count}", hintNum: $"{day.HintCount}", refreshNum: $"{day.RefreshCount}",
            fireworkNum: $"{day.FireworkCount}", purState: $"{day.PurchaseFrequency}", wrongNum: $"{day.WrongCount}",
            maxComboNum: $"{day.MaxComboCount}", arrowNum: $"{day.DartCount}"));
    }

    /// <summary>
    /// Labelled with the current question, so it must be sent before QuizIndex moves on; the reward
    /// variant is for afterwards.
    /// </summary>
    public static void SendQuizLevelClearRecord() => SendQuizClear(LevelClearRecord.SourceEnum.SourceQuizScr, QuizLabel());

    /// <summary>Sent once the question has moved on, so it speaks of the one before.</summary>
    public static void SendQuizRewardLevelClearRecord() =>
        SendQuizClear(LevelClearRecord.SourceEnum.SourceQuizRewardScr, QuizLabel(offset: -1));

    /// <summary>The stars of today's puzzle.</summary>
    public static void SendDcClearRecord(int stars) =>
        SendEvent(new DcLevelRecord(DailyLabel, ValueSet.Find<DcLevelRecord.RecordEnum>($"{stars}")));

    /// <summary>
    /// Also uses the current QuizIndex, so send it before moving to the next question.
    /// </summary>
    public static void SendQuizRecord(bool right) => SendEvent(new QuizRecord(
        right ? QuizRecord.AnswerStateEnum.AnswerStateRight : QuizRecord.AnswerStateEnum.AnswerStateWrong, QuizLabel()));

    public static void SendComboShow(ComboShow.SourceEnum source, int comboIndex, SelectBoxResult result)
    {
        // The order of the arms matters: a repeated or wrong answer is reported as such whatever
        // the combo index. Only then does the index count, with negative meaning no combo and 3 or
        // more sharing the last name.
        var type = (result, comboIndex) switch
        {
            (SelectBoxResult.RepeatAnswer or SelectBoxResult.RepeatExtra, _) => ComboTypeRepeat,
            (SelectBoxResult.Error, _) => ComboTypeWrong,
            (_, < 0) => ComboTypeNone,
            (_, 0) => ComboTypeAmen,
            (_, 1) => ComboTypeGlory,
            (_, 2) => ComboTypeFaithful,
            _ => ComboTypeGodBeWithYou,
        };
        // Any screen other than Cross gets the daily label.
        string label = CommonDataMgr.Inst.CurrentScr == Scr.Cross ? MainLabel : DailyLabel;
        // The index starts at 0 but the count sent starts at 1: index 0 is sent as "1", and -1, no
        // combo, as "0".
        SendEvent(new ComboShow(source, type, $"{comboIndex + 1}", label));
    }

    public static void SendPropUse(PropsType propsType, PropUse.SourceEnum source, int curRemainAnswers)
    {
        var name = propsType switch
        {
            PropsType.Hint => PropNameHint,
            PropsType.Shuffle => PropNameRefresh,
            PropsType.Dart => PropNameArrow,
            PropsType.Firework => PropNameFirework,
            _ => PropNameNone,
        };
        // The label follows the given source, not the current screen as in SendComboShow; a source
        // other than the main game gets the daily label.
        string label = source == PropUse.SourceEnum.SourceMgScr ? MainLabel : DailyLabel;
        SendEvent(new PropUse(source, name, propNum: 0, propLeft: 0, label, $"{Coins}", $"{curRemainAnswers}"));
    }

    /// <param name="coinChange">The amount as it is reported, with a leading "-" when coins are spent.</param>
    /// <param name="change">What the wallet has yet to receive: 0 once it has been credited.</param>
    public static void SendCoinChange(string coinChange, CoinsChange.SourceEnum source, int change) =>
        SendEvent(new CoinsChange(coinChange, source, $"{Coins + change}"));

    /// <summary>
    /// With QuizIndex at 5 this gives "quiz_5", and with an offset of -1 "quiz_4".
    /// </summary>
    static string QuizLabel(int offset = 0) => $"quiz_{QuizDataMgr.Inst.QuizIndex + offset}";

    /// <summary>
    /// Shared by both quiz records, which differ only in source and label; the props and combo
    /// fields are left out.
    /// </summary>
    static void SendQuizClear(LevelClearRecord.SourceEnum source, string label) =>
        SendEvent(new LevelClearRecord(source, label, $"{Coins}", $"{(int)StoreRoot.Inst.Quiz.Time * 1000}"));
}
