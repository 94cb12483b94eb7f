namespace Quillora.Game.Shop.Cards;

/// <summary>A card that is only a button.</summary>
public abstract class LinkCard(string name, string text, Action callback)
    : ShopCard(name, 124, Theme.Pill("Button", Theme.Second, 520, 124, caption: "Info").Saying(text))
{
    public override void OnClickBtn() => callback();
}
