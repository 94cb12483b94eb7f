using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Props;

/// <summary>A prop's button. It shows how many are owned or, with none, the price.</summary>
public sealed class PropsView : SideButton
{
    readonly Box _coins, _redDot;
    readonly Label _coinCount, _redCount;

    public PropsView(PropsType propsType, string icon, PropPositionType positionType, float y)
        : base($"Props{propsType}", positionType, y)
    {
        PropsType = propsType;
        Face.Holding(
            Theme.Icon("Icon", icon, 88),
            _coins = CoinTag("Coins", out _coinCount),
            _redDot = Theme.Badge("RedDot", Theme.Alert, out _redCount, width: 64).Outlined(Color.White, 4).At(46, 52));
    }

    public PropsType PropsType { get; }

    bool IsUnlocked => PropsDataMgr.Inst.IsUnlockProp(PropsType);

    public void UpdateState()
    {
        int owned = PropsDataMgr.Inst.GetPropCount(PropsType), cost = PropsDataMgr.Inst.GetPropsCoinCost(PropsType);
        (_redDot.Active, _redCount.Text) = (owned > 0, $"{owned}");
        _redDot.Width = 36 + 20 * _redCount.Text.Length;
        (_coins.Active, _coinCount.Text) = (owned <= 0 && cost > 0, $"{cost}");
    }

    /// <summary>A locked prop stays off the screen, and cannot be pressed.</summary>
    public void EnterAnim()
    {
        Face.KillTweens();
        Face.At(ParkedX, 0).Faded(1);
        Interactable = IsUnlocked;
        if (IsUnlocked)
            SlideIn();
    }

    public void ExitAnim()
    {
        // Not the rule of the moment: the level that has just ended may be the one that unlocks it.
        if (!Interactable)
            return;
        SlideOut();
        Face.Faded(1).FadeTo(0, SlideTime, Ease.InBack);
    }
}
