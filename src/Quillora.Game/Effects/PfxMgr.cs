namespace Quillora.Game.Effects;

/// <summary>The game's effects, and its one toast line.</summary>
public sealed class PfxMgr : AbstractPfxManager
{
    static readonly PfxType[] NeedJoinPool =
    [
        PfxType.Combo1, PfxType.Combo2, PfxType.Combo3, PfxType.Combo4, PfxType.PanelCombo, PfxType.Toast,
        PfxType.CoinCollect, PfxType.BonusCoinFly, PfxType.SelectAnswerFly, PfxType.ExtraWord, PfxType.Butterfly,
    ];

    public static PfxMgr Inst { get; private set; } = null!;

    /// <summary>The toast shown last, which may have ended since.</summary>
    internal ToastPfx? ToastPfxEx { get; set; }

    public static void Create(Node go)
    {
        Inst = go.Attach(new PfxMgr());
        foreach (var (type, path, build) in PfxDefine.PfxAssets)
        {
            ResMgr.AddTemplate(path, build);
            Inst.AddDesc(type, path);
        }
    }

    public static void Destroy()
    {
        Inst.Release();
        Inst.Active = false;
        Inst = null!;
    }

    /// <inheritdoc cref="AbstractPfxManager.ReleaseInternal"/>
    public void Release() => ReleaseInternal();

    /// <summary>Shows an effect, on the play-effect layer unless given a parent. Its template's times beat these.</summary>
    /// <param name="originPos">In the world, as is the target.</param>
    public void Show(
        PfxType pfxType, Vector2 originPos = default, Vector2? targetPos = null, float? originScale = null,
        float? targetScale = null, object? arg1 = null, int arg0 = 0, float duration = 0, float stay = 0, float delay = 0,
        float delayDestroy = 0, Action<PfxBehaviour>? onFinish = null, Node? parent = null) =>
        Show(new PfxInfo(pfxType)
        {
            OriginPos = originPos,
            TargetPos = targetPos,
            OriginScale = originScale,
            TargetScale = targetScale,
            Arg0 = arg0,
            Arg1 = arg1,
            Duration = duration,
            StayTime = stay,
            DelayTime = delay,
            DelayDestroy = delayDestroy,
            OnFinish = onFinish,
            Parent = parent ?? UIMgr.Inst.GetLayerTransform(UILayer.PlayEffect),
        });

    /// <summary>Shows a short, already translated message, in place of any that is showing.</summary>
    public void ShowToast(string? text)
    {
        HideToast();
        var info = new PfxInfo(PfxType.Toast) { Arg1 = text, Parent = UIMgr.Inst.GetLayerTransform(UILayer.Effect) };
        CreatePfx(info)?.OnEnter(info);
    }

    public void HideToast() => ToastPfxEx?.ClearToast();

    protected override bool CheckRecycleCondition(PfxType pfxType) => NeedJoinPool.Contains(pfxType);
}
