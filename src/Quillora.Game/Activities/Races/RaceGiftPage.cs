/*
 * Plays the opening of a gift box as one timed sequence and then waits for a tap. Prepare gets the
 * look and the heaps from Unwrap, starts the box clip and queues the heaps behind it. Input counts
 * only once the tap hint has faded in; CoinFlyAni then sends the coins off, and the last heap's
 * landing closes the page. Two flags carry this state: _isClick says that the coins were sent,
 * _responseOperate that the player may act.
 */
using Quillora.Game.Board.Props;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Activities.Races;

/// <summary>
/// A box opens, heaps of coins rise from it, and a tap sends them to the counter.
/// It is only a show: the coins are in the wallet before it begins.
/// </summary>
public abstract class RaceGiftPage<TUI> : GamePage<TUI> where TUI : RaceGiftUI
{
    // By how many coins the last heap must stand out to come with a burst.
    const int Intense = 20;
    const float HeapPause = 0.4f;

    /// <summary>
    /// The views hang in the effect layer, not under this page, so Clear must recycle them by the
    /// Info they were created with.
    /// </summary>
    readonly List<(PfxInfo Info, Node View, Node Place, int Coins)> _heaps = [];
    Vector2 _coinStartPos;
    bool _isClick, _responseOperate = true;

    public override bool OnBack() => _responseOperate && base.OnBack();

    /// <summary>Before the tap, it sends the coins instead.</summary>
    public override void CloseUI()
    {
        if (_isClick)
            base.CloseUI();
        else
            CoinFlyAni();
    }

    /// <summary>A whole number, both bounds included.</summary>
    protected static int Draw(int low, int high) => Dice.Rules.Range(low, high + 1);

    /// <returns>The box, and the coins in each of its one to three heaps.</returns>
    protected abstract (GiftLook Look, int[] Heaps) Unwrap(object?[]? args);

    protected override void Init() => (IsDestroy, _coinStartPos) = (true, Ui.CoinStartPos.WorldPosition);

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        (_isClick, _responseOperate) = (false, false);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyShop);
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.DialogHigh);
        var (look, heaps) = Unwrap(args);
        Ui.Wrap(look);
        Ui.BoxAnim.Play(RaceGiftUI.OpenClip);
        CoinEmergeAni(heaps);
        SoundMgr.Inst.PlaySound(AudioIndex.PCGift1);
    }

    protected override void AddEvent() => Wire(Ui.WrappperButton, CoinFlyAni);

    protected override void Clear()
    {
        _heaps.ForEach(heap => PfxMgr.Inst.RecyclePfx(heap.Info));
        _heaps.Clear();
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);
    }

    /// <summary>
    /// Needs one to three heaps, since their number picks the row of places. All views are made at
    /// once and only their emergence is timed, so _heaps is full before a tap can count.
    /// </summary>
    void CoinEmergeAni(int[] coins)
    {
        var places = Ui.HeapPlaces[coins.Length - 1];
        bool isSingle = coins.Length == 1;
        var show = new Sequence(Ui).Wait(RaceGiftUI.OpenTime);
        foreach (var (i, place) in places.Index())
        {
            var heap = MakeHeap(place, coins[i], isLarge: !isSingle && place == places[^1]);
            // Of three heaps, the first two take 0.4 + 0.4 seconds each and the last 0.1 + 0.4.
            float rise = isSingle ? 0.5f : i == 2 ? 0.1f : 0.4f;
            show.Call(() => Emerge(heap, place, rise)).Wait(isSingle ? rise : rise + HeapPause);
        }

        // With two heaps the second counts by itself; with three, the third less the others: 10,
        // 20 and 60 give 30, enough for a burst. A single heap gives 0 and never bursts.
        int lead = coins switch
        {
            [_, var second] => second,
            [var first, var second, var third] => third - first - second,
            _ => 0,
        };
        if (lead >= Intense)
            show.Call(() => ShowBurst(places[^1]));
        show.Append(Ui.Tap.Faded(0).FadeTo(1, 0.3f)).OnComplete(() => _responseOperate = true);
    }

    /// <summary>
    /// The heap starts invisible, at half size and at the box's coin position; Emerge brings it to
    /// full size.
    /// </summary>
    Node MakeHeap(Node place, int coins, bool isLarge)
    {
        var info = new PfxInfo(PfxType.PCCoin)
        {
            OriginPos = _coinStartPos,
            OriginScale = 0.5f,
            Parent = UIMgr.Inst.GetLayerTransform(UILayer.Effect),
        };
        var heap = (PCCoinFlyPfx)PfxMgr.Inst.CreatePfx(info)!;
        heap.Faded(0).SetInfo(isLarge, coins);
        _heaps.Add((info, heap, place, coins));
        return heap;
    }

    static void Emerge(Node heap, Node place, float seconds)
    {
        SoundMgr.Inst.PlaySound(AudioIndex.CoinHeapShow);
        heap.ScaleTo(1, 0.4f);
        heap.FadeTo(1, 0.1f);
        heap.FlyTo(place.WorldPosition, seconds);
    }

    void ShowBurst(Node place)
    {
        SoundMgr.Inst.PlaySound(AudioIndex.IntenseCoinHeapShow);
        (Ui.Burst.WorldPosition, Ui.Burst.Active) = (place.WorldPosition, true);
    }

    /// <summary>
    /// Ignores taps during the opening and after the first tap, so the coins fly once.
    /// </summary>
    void CoinFlyAni()
    {
        if (_isClick || !_responseOperate)
            return;
        (_isClick, _responseOperate) = (true, false);
        // Loops over a copy because Clear empties _heaps. Only the last heap gets the callback, so
        // the page closes once.
        foreach (var (i, heap) in _heaps.Index().ToList())
        {
            heap.View.FadeTo(0, 1);
            PropsHandler.DoAddStackOfCoins(
                heap.Coins, isAnim: true, heap.Place, i == _heaps.Count - 1 ? OnLanded : null, uiLayer: UILayer.DialogHigh);
        }
    }

    /// <summary>
    /// _isClick is already true here, so CloseUI really closes instead of sending coins again.
    /// </summary>
    void OnLanded()
    {
        _responseOperate = true;
        CloseUI();
    }
}
