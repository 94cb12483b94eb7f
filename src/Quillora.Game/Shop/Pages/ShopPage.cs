using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;
using Quillora.Game.Services.Purchases;
using Quillora.Game.Shop.Cards;

namespace Quillora.Game.Shop.Pages;

/// <summary>The shop: a short list of offers, and a card that unfolds the rest. It is built anew for each visit.</summary>
public sealed class ShopPage : GamePage<ShopUI>
{
    const int FixedPackageShowCount = 2, CoinItemShowCount = 2;

    static readonly Wait BetweenCards = Wait.Seconds(0.03f);

    readonly List<ShopCard> _cards = [];
    bool _isMoreOffers;

    /// <summary>The cards of the short or the full list from the top down, with remove-ads whether or not it is owned.</summary>
    IEnumerable<ShopCard> Listed =>
    [
        .. _cards.OfType<FixedPackage>().Take(_isMoreOffers ? int.MaxValue : FixedPackageShowCount),
        .. _cards.OfType<RemoveAd>().TakeLast(1),
        .. _cards.OfType<CoinItem>().Take(_isMoreOffers ? int.MaxValue : CoinItemShowCount),
        .. _cards.OfType<MoreOffers>().Where(_ => !_isMoreOffers),
    ];

    protected override void Init()
    {
        IsDestroy = true;
        _cards.AddRange(ShopDataMgr.Inst.GetConfig().Select(CardFor).OfType<ShopCard>());

        // The restore card is never listed: each start asks the store what the player owns.
        _cards.Add(new Restore(IapMgr.Inst.Restore));
        _cards.Add(new MoreOffers(OnMoreOffers));
        Ui.ItemsTrans.Holding(_cards.Select(card => card.Inactive()));
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        CanClickBack = false;
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.Shop);
        AdMgr.Inst.HideBanner();
    }

    protected override void AddEvent()
    {
        _cards.ForEach(card => Wire(card.Button, card.OnClickBtn));

        // The top bar's arrow is the only way out. If the game moves on beneath and takes the bar over, the shop leaves.
        Listen(MessageCmd.TopRefresh, state =>
        {
            if (state != TopState.Shop)
                After(0, SafeCloseUI);
        });
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.Backdrop.Faded(0).FadeTo(1, InDuration);
        Run(ShowCards(callback));
    }

    protected override void PlayOutAnimation(Action callback)
    {
        StopRoutines();
        Run(HideCards(callback));
    }

    protected override void OutAnimComplete() => UIMgr.Inst.OpenPage(UIType.CloseShopReward);

    static ShopItem? CardFor(ConfProduct row) => row.Type switch
    {
        ProductType.Package => new FixedPackage(row),
        ProductType.RemoveAd => new RemoveAd(row),
        ProductType.CoinPack => new CoinItem(row),
        _ => null,
    };

    void OnMoreOffers()
    {
        _isMoreOffers = true;
        _cards.ForEach(card => card.Active = false);
        Run(ShowCards(null));
    }

    IEnumerator ShowCards(Action? callback)
    {
        Ui.ScrollViewScroll.ScrollTo(0);
        foreach (var card in Listed.Where(card => card is not RemoveAd || !ShopDataMgr.Inst.IsRemoveAd))
        {
            card.Active = true;
            card.EnterAnim();
            yield return BetweenCards;
        }
        callback?.Invoke();
    }

    IEnumerator HideCards(Action callback)
    {
        foreach (var card in Listed.Reverse())
        {
            card.ExitAnim();
            yield return BetweenCards;
        }
        yield return Wait.Seconds(0.2f);
        Ui.Backdrop.FadeTo(0, 0.5f).OnComplete(callback);
    }
}
