namespace Quillora.Game.UI;

/// <summary>The game's page manager: its pages, the counted input lock, and shortcuts to the overlays.</summary>
public sealed partial class UIMgr : AbstractUIManager
{
    static readonly UIType[] NeedRemovePages =
        [UIType.NewbieGuide, UIType.Daily, UIType.DailyFinish, UIType.Hatch, UIType.PlantInfo, UIType.GameDictionary];

    int _inputFlagCount;

    public static UIMgr Inst { get; private set; } = null!;

    /// <summary>The month whose picture is behind the home page; the daily pages take their colour from it.</summary>
    public int BgMonthIndex { get; set; }

    public static void Create(Node host)
    {
        Inst = host.Attach(new UIMgr());
        Inst.LoadInfo();
        host.Attach(new FixTouchInput());
    }

    /// <summary>False locks and true unlocks; input is on while there have been no more locks than unlocks.</summary>
    public override void SetInputActive(bool flag)
    {
        _inputFlagCount += flag ? -1 : 1;
        base.SetInputActive(_inputFlagCount <= 0);
    }

    /// <summary>Destroys the large pages that are seldom needed, unless they are open or queued.</summary>
    public void RemoveUnUsePage() => Array.ForEach(NeedRemovePages, RemovePage);

    public void DelayOpenPage(UIType uiType, float delay, Action? callBack = null) => After(delay, () =>
    {
        callBack?.Invoke();
        OpenPage(uiType);
    });

    protected override string? GetAssetPath(string assetName) => ResDefine.UIAssets.GetValueOrDefault(assetName);

    void LoadInfo()
    {
        foreach (var info in PageTable.All)
            AddInfo(info);
    }
}
