using Quillora.Game.Board.Props;

namespace Quillora.Game.Modes.Main.Top;

/// <summary>The coin count, which is also the way into the shop. It lags behind the wallet while coins are in flight.</summary>
public sealed class CoinPanel : UIButton
{
    const float RightHideOffset = 350, EnterShopOffset = 105, CountTime = 1, PunchScale = 1.1f, PunchTime = 0.04f;

    readonly Picture _panel, _icon;
    readonly Label _text;
    readonly Node _plus;
    int _coinNum;

    public CoinPanel() : base("Shop")
    {
        this.Sized(264, Theme.ControlSize).At(RightHideOffset, 0);
        _panel = Add(new Picture("CoinNumPanel")
        {
            (_text = Theme.Title("CoinNum", 42).Sized(114, 60).At(Anchor.Left, 93, 0)),
            (_icon = Theme.Coin("IconCoin", 88).At(Anchor.Left, -10, 0)),
            (_plus = new Box("AddBg", Theme.Go.Lighter(0.15f), Box.Round) { Theme.Icon("Plus", "plus", 32) }
                .FadingTo(Theme.Go.Darker(0.12f)).Sized(54).At(Anchor.Right, -35, 0)),
        }.Pivoted(Anchor.Right).At(Anchor.Right, 0, 0));
        CoinFlyPos = _icon.Add(new Node("CoinFlyPos"));
        SetForm(inShop: false);
    }

    /// <summary>Where flying coins land.</summary>
    public Node CoinFlyPos { get; }

    /// <summary>Shows the wallet as it is now.</summary>
    public void UpdateCoin()
    {
        _text.KillTweens();
        ShowCount(_coinNum = PropsDataMgr.Inst.CoinNum);
    }

    /// <summary>
    /// Counts up by coins that have arrived, but never beyond the wallet, which may have been shown or spent since.
    /// </summary>
    public void AddCoin(int count)
    {
        _icon.KillTweens();
        _icon.Scaled(1).ScaleTo(PunchScale, PunchTime).Loop(2, LoopType.Yoyo);

        int wallet = PropsDataMgr.Inst.CoinNum, start = Math.Min(_coinNum, wallet);
        _coinNum = Math.Min(start + count, wallet);
        _text.KillTweens();
        ShowCount(start);
        Tween.Number(_text, 0, 1, CountTime, share => ShowCount(start + (int)((_coinNum - start) * share)), Ease.OutCubic);
    }

    public void Slide(TopRightState state, bool isIn)
    {
        if (state == TopRightState.None)
            return;
        bool inShop = isIn && state == TopRightState.EnterShop;
        this.MoveXTo(inShop ? EnterShopOffset : isIn ? 0 : RightHideOffset, TopUI.AnimTime);
        _panel.FadeTo(isIn ? 1 : 0, TopUI.AnimTime);
        _plus.FadeTo(inShop ? 0 : 1, TopUI.AnimTime);
        SetForm(inShop);
    }

    void SetForm(bool inShop)
    {
        _panel.Sprite = ResMgr.Sprite("Atlas/Cross", inShop ? "bg_shop_coin_Panel" : "bg_home_coin_Panel");
        _panel.TakeSpriteSize();
        Interactable = !inShop;
    }

    void ShowCount(int count) => _text.Text = $"{count}";
}
