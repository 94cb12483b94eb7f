/*
 * Handles the extras on a cell: a bonus coin, a chrysalis or a bible. SetInfo calls InitItems to
 * set up the marks, and an animated reveal calls FlyItem, which sends one item to its counter. The
 * counter hears of it by a message on landing, not at the start. The chrysalis and bible nodes are
 * made on first need and then kept, so InitItems switches them off before choosing.
 */
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Views;

// What a cell can carry: its mark while the cell is hidden, and its flight to the top bar at the reveal.
public sealed partial class BoxView
{
    const float BibleDelay = 0.4f, ArrivalScale = 0.46f, CoinFlyTime = 0.8f, SmallestCoinScale = 0.6f;

    readonly Picture _bonus = Theme.Coin("Bonus", 112);
    Chrysalis? _chrysalis;
    Picture? _bible;

    void InitItems()
    {
        _bonus.Active = BoxData.IsBonus;
        _chrysalis?.Active = false;
        _bible?.Active = false;
        if (BoxData is { IsChrysalis: true, IsFind: false })
        {
            (_chrysalis ??= GameViewFactory.CreateBoxViewChrysalis(_inner)).Active = true;
            _chrysalis.SetChrysalisInfo();
        }
        else if (BoxData is { IsBible: true, IsFind: false })
        {
            _bible ??= GameViewFactory.CreateBoxViewBible(_inner).Inactive();
            // Looks at the cell when the delay is over, since it may have been revealed meanwhile;
            // the mark then stays off.
            After(BibleDelay, () => _bible.Active = !IsVisible());
        }
    }

    // The lifted chest lets taps through to the dart's target on its cell.
    void HighlightItem(bool highlight)
    {
        bool lift = highlight && !BoxData.IsFind;
        _bonus.Highlight(lift);
        _chrysalis.Highlight(lift);
        _bible.Highlight(lift);
        _chest.Highlight(lift, raycast: false);
    }

    void FlyItem()
    {
        // The order is a priority: a cell that is both a chrysalis and a bonus sends off only the
        // chrysalis.
        if (BoxData.IsChrysalis)
            FlyMarker(_chrysalis, PfxType.Chrysalis, NamedPosition.ChrysalisIconTransform, MessageCmd.ChrysalisArrive);
        else if (BoxData.IsBible)
            FlyMarker(_bible, PfxType.Bible, NamedPosition.BibleIconPos, MessageCmd.BibleArrive);
        else if (BoxData.IsBonus)
            FlyBonusCoin();
    }

    void FlyMarker(Node? marker, PfxType effect, string counter, Message arrival)
    {
        marker?.Active = false;
        PfxMgr.Inst.Show(effect, WorldPosition, PlaceOf(counter), CellScale, ArrivalScale, onFinish: _ =>
        {
            Messager.Dispatch(arrival);
            SoundMgr.Inst.PlaySound(AudioIndex.ButterflyLight);
        });
    }

    // The coin is in the wallet already; its landing only tells the counter.
    void FlyBonusCoin()
    {
        var info = new PfxInfo(PfxType.BonusCoinFly)
        {
            OriginPos = WorldPosition,
            OriginScale = Math.Clamp(CellScale, SmallestCoinScale, 1),
            Parent = UIMgr.Inst.GetLayerTransform(UILayer.Effect),
        };
        if (PfxMgr.Inst.CreatePfx(info) is not { } coin)
            return;
        SoundMgr.Inst.PlaySound(AudioIndex.CollectCoin);

        var (start, target) = (WorldPosition, PlaceOf(NamedPosition.CoinFlyTransform));
        int side = start.X > PlaceOf(PlayDefine.CenterPos).X ? 1 : -1;
        // The bend grows with the distance: 800 units and a draw of 150 give 300. Its sign depends
        // on which side of the grid's centre the coin starts.
        float bend = Vector2.Distance(start, target) / 400 * side * Dice.Looks.Range(100, 200);
        // Both hops are measured from coin.Y as it is while the chain is built, so the second
        // sinks from two thirds of the coin's height to half of it. Join shrinks the coin during
        // the flight.
        new Sequence(coin)
            .Append(coin.MoveYTo(coin.Y + coin.Height / 1.5f, 0.25f, Ease.Linear))
            .Append(coin.MoveYTo(coin.Y + coin.Height / 2, 0.1f, Ease.Linear))
            .Append(coin.FlyAlong(MathUtils.Bezier2Path(start, bend, target, 5), CoinFlyTime))
            .Join(coin.ScaleTo(SmallestCoinScale, CoinFlyTime))
            .OnComplete(() =>
            {
                PfxMgr.Inst.RecyclePfx(info);
                SoundMgr.Inst.PlaySound(AudioIndex.CoinUI);
                CommonHandler.Vibration(AmplitudeType.Medium);
                Messager.Dispatch(MessageCmd.AddCoin, 1);
                AnalyzeMgr.SendCoinChange("1", CoinsChange.SourceEnum.SourceBonusWord, 0);
            });
    }

    /// <summary>
    /// Falls back to this cell if the query finds no node of that name, so the flight then ends
    /// where it began.
    /// </summary>
    Vector2 PlaceOf(string name) => (UIMgr.Inst.QueryTransform(name) ?? this).WorldPosition;
}
