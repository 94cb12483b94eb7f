/*
 * Counts frame time up to MaxTime, then closes itself and has AdMgr show the interstitial.
 */
namespace Quillora.Game.Services.Adverts.Pages;

/// <summary>A moment's warning before the interstitial between levels. Its close button skips the advert.</summary>
public sealed class FakeLoadingPage : AdWaitingPage<FakeLoadingUI>
{
    FakeLoadingArg _args;
    float _time;

    public override void OnUpdate()
    {
        _time += Clock.Delta;
        // Time also counts while IsPlaying holds, but the advert waits until it ends. Any other
        // placement never leads to an advert here.
        if (_time <= _args.MaxTime || _args.Placement != AdPlacement.Interstitial || IsPlaying)
            return;
        CloseUI();
        AdMgr.Inst.ShowInterDirect(_args.Position, _args.OnAdCloseCallback);
    }

    protected override void Init()
    {
        IsTopMost = true;
        CanBack = false;
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        _args = ArgsUtils.GetBaseVale<FakeLoadingArg>(args, 0);
        // Starts the count afresh for each opening.
        _time = 0;
    }
}
