using Quillora.Game.Services.Purchases;

namespace Quillora.Game.Shop.Cards;

/// <summary>A product's card: paper, with the price on a button at its bottom right.</summary>
public abstract class ShopItem : ShopCard
{
    const string Shine = "ShopShine";

    readonly ConfProduct _product;
    ClipPlayer? _shineAni;

    /// <param name="priceY">The middle of the price button, from the card's bottom edge.</param>
    protected ShopItem(string name, ConfProduct product, float height, float priceY)
        : base(name, height, Theme.Pill("BuyBtn", Theme.Go, 250, 108, caption: "Price").At(Anchor.BottomRight, -158, priceY))
    {
        _product = product;
        Plate = Body.Add(Theme.Card("Plate", CardWidth, height));
        Button.BringToFront();

        string price = IapMgr.Inst.GetLocalizedPriceString(product.ProductId);
        Button.Text = price != "" ? price : $"${product.Price}";
    }

    protected Node Plate { get; }

    public override void OnClickBtn()
    {
        AnalyzeMgr.SendIapItemClick(_product.ProductId, isLimit: false);
        UIMgr.Inst.OpenPage(UIType.LoadingShop);
        IapMgr.Inst.Purchase(_product.ProductId);
    }

    public override void EnterAnim()
    {
        base.EnterAnim();
        _shineAni?.Play(Shine);
    }

    public override void ExitAnim()
    {
        base.ExitAnim();
        _shineAni?.Stop();
    }

    /// <summary>Has a gleam cross the price every few seconds.</summary>
    protected void AddShine()
    {
        var gleam = new Picture("Gleam", ResMgr.Sprite("Atlas/Shop", "shine")).Sized(120);
        Button.Add(new Node("Shine") { gleam }.Stretched(new Insets(0, Slab.LipHeight, 0, 0)).Clipped(50));
        _shineAni = gleam.Attach(new ClipPlayer(new Clip(Shine, 3.2f, loops: true).X(gleam, (0.6f, -200), (1.3f, 200))));
    }
}
