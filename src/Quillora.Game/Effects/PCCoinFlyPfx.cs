namespace Quillora.Game.Effects;

/// <summary>A heap of coins out of a race's gift box, with its amount. The gift page moves and fades it.</summary>
public sealed class PCCoinFlyPfx : PfxBehaviour
{
    readonly Picture _lessImage = Theme.Icon("LessImage", "coins_small", 160).At(0, 24);
    readonly Picture _moreImage = Theme.Icon("MoreImage", "coins", 170).At(0, 34);
    readonly Label _coinText = Theme.Title("CoinText", 56).Set(label => label.Outline = new Outline(Theme.Bronze, 5));

    public PCCoinFlyPfx() => this.Holding(Theme.Glow("Glow", 320).Faded(0.6f), _lessImage, _moreImage, _coinText);

    public void SetInfo(bool isMore, int coinNum)
    {
        (_moreImage.Active, _lessImage.Active) = (isMore, !isMore);
        _moreImage.SetScale(isMore ? 1.5f : 1);
        _coinText.At(0, isMore ? -92 : -65).Saying($"{coinNum}");
    }
}
