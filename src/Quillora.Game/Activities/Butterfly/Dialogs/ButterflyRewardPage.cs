/*
 * Collects a finished scene's reward and then asks for a change of scene. Prepare collects it
 * through ButterflyHandler. Back, both buttons and a tap on the page's own node lead to
 * TryCloseUI, which runs the coin effect with CloseUI as its callback.
 */
using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

/// <summary>Pays for the complete scene that is its argument as it opens, and leads on to the next scene as it closes.</summary>
public sealed class ButterflyRewardPage : GamePage<ButterflyRewardUI>
{
    int _sceneIndex;
    bool _isClose;

    public override bool OnBack()
    {
        // CloseUI comes later, from the coin callback, so false is returned although closing has
        // begun.
        TryCloseUI();
        return false;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Hit != Node)
            return;

        CommonHandler.Vibration(AmplitudeType.Medium);
        TryCloseUI();
    }

    public override void CloseUI()
    {
        base.CloseUI();
        // The first argument is the scene to go to, read afresh because collecting may have moved
        // it on; the second is the one being left.
        ButterflyHandler.OnChangeScene(ButterflyDataMgr.Inst.SceneIndex, _sceneIndex);
    }

    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("212");
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("32");
        Ui.Coins.CountText.Text = $"x{ButterflyDefine.SceneReward}";
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _isClose = false;
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyShop);
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.Effect);
        _sceneIndex = ArgsUtils.GetBaseVale<int>(args, 0);
        Ui.NoteText.Text = LocaleMgr.Translate(_sceneIndex switch { 0 => "213", 1 => "227", 2 => "232", _ => "" });
        ButterflyHandler.DoCollectReward();
    }

    protected override void AddEvent()
    {
        Wire(Ui.ClaimUIButton, TryCloseUI);
        Wire(Ui.CloseBtnUIButton, TryCloseUI);
    }

    protected override void Clear() => Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);

    void TryCloseUI()
    {
        if (_isClose)
            return;

        // Set before the coins start, so that a second tap cannot pay out again.
        _isClose = true;
        PropsHandler.DoAddStackOfCoins(ButterflyDefine.SceneReward, isAnim: true, Ui.Coins, CloseUI);
    }
}
