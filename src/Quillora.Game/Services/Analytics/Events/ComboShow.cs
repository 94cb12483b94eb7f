/*
 * Sends combo_show with the count and the level as texts, not integers.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A combo was shown or broken.</summary>
public sealed class ComboShow : TypedEvent
{
    public ComboShow(SourceEnum source, ComboTypeEnum comboType, string comboNum, string curLevel)
        : base(
            "combo_show",
            ("source", source), ("combo_type", comboType), ("combo_num", comboNum), ("cur_level", curLevel)) { }

    public enum SourceEnum { SourceMgScr, SourceDcScr }

    /// <summary>
    /// Each capital starts a word, so ComboTypeGodBeWithYou is sent as god_be_with_you;
    /// ComboTypeNone sends the text none.
    /// </summary>
    public enum ComboTypeEnum
    {
        ComboTypeWrong, ComboTypeGlory, ComboTypeRepeat, ComboTypeGodBeWithYou, ComboTypeAmen, ComboTypeFaithful,
        ComboTypeNone,
    }
}
