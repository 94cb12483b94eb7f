namespace Quillora.Game.Shop.Pages;

/// <summary>Shows what a package or a coin pack gave. Its one argument is the product's row.</summary>
public sealed class ShopRewardPage : PurchaseDialogPage<ShopRewardUI>
{
    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        if (ArgsUtils.GetParVale<ConfProduct>(args, 0) is not { } row)
            return;

        Ui.Reward.Init(row);
        if (row.Type == ProductType.Package)
            ResMgr.LoadSpriteFromPool(row.Atlas, Ui.BundleIconImg, row.Img);
        Ui.BundleIconImg.TakeSpriteSize();
    }
}
