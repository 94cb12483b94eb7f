using Quillora.Game.Effects;

namespace Quillora.Game.Shop.Pages;

/// <summary>Waits for the store's answer. Giving up does not cancel the purchase, which may still be delivered.</summary>
public sealed class LoadingShopPage : GamePage<LoadingShopUI>
{
    const float MaxWaitTime = 5;

    float _waitTime;

    public override void OnUpdate()
    {
        _waitTime += Clock.Delta;
        if (_waitTime <= MaxWaitTime)
            return;
        _waitTime = 0;
        PfxMgr.Inst.ShowToast(LocaleMgr.Translate("72"));
        CloseUI();
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        _waitTime = 0;
    }

    protected override void AddEvent() => Listen(MessageCmd.OnShopBuyEnd, CloseUI);
}
