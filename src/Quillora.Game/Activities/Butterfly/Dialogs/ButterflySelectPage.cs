/*
 * Lets the player change scene by tapping a banner. Prepare tells each banner which scene is open.
 * A locked banner shows a toast and leaves the dialog up; another closes it and passes both scene
 * indexes to ButterflyHandler.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

/// <summary>Offers the scenes reached so far. Its argument is the one on screen.</summary>
public sealed class ButterflySelectPage : GamePage<ButterflySelectUI>
{
    int _openIndex;

    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("210");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _openIndex = ArgsUtils.GetBaseVale<int>(args, 0);
        foreach (var banner in Ui.SceneBanners)
            banner.Prepare(_openIndex);
    }

    protected override void AddEvent()
    {
        // ButterflyShowPage closes on the same message, so one dispatch reaches both.
        Listen(MessageCmd.ClickChangeButterflyScene, CloseUI);
        Wire(Ui.CloseBtnUIButton, CloseUI);
        foreach (var banner in Ui.SceneBanners)
            Wire(banner, () => OnChangeSceneClick(banner));
    }

    void OnChangeSceneClick(SceneBanner banner)
    {
        if (banner.IsLocked)
        {
            PfxMgr.Inst.ShowToast(LocaleMgr.Translate("211"));
            return;
        }

        CloseUI();
        AnalyzeMgr.SendActivBtnClick(
            ActivBtnClick.BtnNameEnum.BtnNameSceneChangeBtn, ActivBtnClick.SourceEnum.SourceButterflyChangeDlg);
        // The banner of the open scene comes here too, with both indexes equal.
        ButterflyHandler.OnChangeScene(banner.SceneIndex, _openIndex);
    }
}
