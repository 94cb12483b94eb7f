/*
 * Sends prop_use with prop_num and prop_left as integers, while level, currency and remaining
 * answers are texts; adding a number of another type than int would fail in the base class's cast
 * to string.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A prop was used.</summary>
public sealed class PropUse : TypedEvent
{
    public PropUse(
        SourceEnum source, PropNameEnum propName, int propNum, int propLeft, string curLevel, string curCurrency,
        string curRemainAnswers)
        : base(
            "prop_use",
            ("source", source), ("prop_name", propName), ("prop_num", propNum), ("prop_left", propLeft),
            ("cur_level", curLevel), ("cur_currency", curCurrency), ("cur_remain_answers", curRemainAnswers)) { }

    public enum SourceEnum { SourceMgScr, SourceDcScr }

    public enum PropNameEnum { PropNameArrow, PropNameFirework, PropNameRefresh, PropNameHint, PropNameNone }
}
