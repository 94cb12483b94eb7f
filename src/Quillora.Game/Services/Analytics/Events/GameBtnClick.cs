/*
 * Sends game_btn_click with the button, the source and the level; a null level is allowed, and
 * cur_level is then still passed on with null.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The dictionary or the extra words were opened.</summary>
public sealed class GameBtnClick : TypedEvent
{
    public GameBtnClick(BtnNameEnum btnName, SourceEnum source, string? curLevel)
        : base("game_btn_click", ("btn_name", btnName), ("source", source), ("cur_level", curLevel)) { }

    public enum BtnNameEnum { BtnNameDictionaryBtn, BtnNameExtraWordBtn }

    public enum SourceEnum { SourceMgScr, SourceDcScr, SourceWord, SourceLevelResultDlg }
}
