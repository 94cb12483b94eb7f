/*
 * Defines the "activ_btn_click" event, with enums that limit which buttons and sources can be
 * reported; AnalyzeMgr.SendActivBtnClick builds and sends it.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>A button of an activity was pressed.</summary>
public sealed class ActivBtnClick : TypedEvent
{
    /// <summary>
    /// The texts are the keys the event is sent with; renaming one changes the reported data, not
    /// just the code.
    /// </summary>
    public ActivBtnClick(BtnNameEnum btnName, SourceEnum source)
        : base("activ_btn_click", ("btn_name", btnName), ("source", source)) { }

    public enum BtnNameEnum
    {
        BtnNameButterflyBtn, BtnNameSceneChangeBtn, BtnNameSceneBtn, BtnNameCollectBtn, BtnNameStartBtn, BtnNameCloseBtn,
        BtnNameCollectionBtn, BtnNameLilyReward, BtnNamePlantBtn,
    }

    public enum SourceEnum
    {
        SourceLightearthRewardDlg, SourceLilyDlg, SourceLightearthGuideDlg, SourceButterflyChangeDlg, SourceButterflyScr,
        SourcePlantScr,
    }
}
