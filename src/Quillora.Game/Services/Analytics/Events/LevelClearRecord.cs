/*
 * Sends level_clear_record with thirteen pairs, whichever kind of play has ended, and source tells
 * the kinds apart.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A level, daily puzzle or quiz was finished. A quiz fills only the first four arguments.</summary>
public sealed class LevelClearRecord : TypedEvent
{
    /// <summary>
    /// The pairs are not in argument order: extra_word_num is sent before pass_time. Counts and
    /// times are taken as strings, so they go out as text pairs. Arguments left out go out as null
    /// under their keys.
    /// </summary>
    public LevelClearRecord(
        SourceEnum source, string curLevel, string curCurrency, string passTime, string? extraWordNum = null,
        string? hintNum = null, string? refreshNum = null, string? fireworkNum = null, string? purState = null,
        string? wrongNum = null, string? maxComboNum = null, string? arrowNum = null, SourceDiffEnum? sourceDiff = null)
        : base(
            "level_clear_record",
            ("source", source), ("cur_level", curLevel), ("cur_currency", curCurrency), ("extra_word_num", extraWordNum),
            ("pass_time", passTime), ("hint_num", hintNum), ("refresh_num", refreshNum), ("firework_num", fireworkNum),
            ("pur_state", purState), ("wrong_num", wrongNum), ("max_combo_num", maxComboNum), ("arrow_num", arrowNum),
            ("source_diff", sourceDiff)) { }

    public enum SourceEnum { SourceQuizScr, SourceMgScr, SourceDcScr, SourceQuizRewardScr }

    /// <summary>
    /// Single capitals split too, so SourceDiffMgNScr is sent as mg_n_scr.
    /// </summary>
    public enum SourceDiffEnum { SourceDiffMgNScr, SourceDiffMgShScr, SourceDiffMgHScr }
}
