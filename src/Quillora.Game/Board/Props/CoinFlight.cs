using Quillora.Game.Effects;

namespace Quillora.Game.Board.Props;

/// <summary>An amount shown as up to seven coins, which scatter and then follow each other along ever wider arcs.</summary>
/// <param name="From">In the world, as <paramref name="To"/> is.</param>
/// <param name="CountsUp">Whether each coin tells the top bar of its share as it lands.</param>
sealed record CoinFlight(
    Vector2 From, Vector2 To, UILayer Layer, float Height, bool RandomDirection, float TargetScale, bool CountsUp)
{
    const int Stacks = 7, Scatter = 80, PathPoints = 16;
    const float Interval = 0.06f, ScatterTime = 0.1f, FlyTime = 0.8f;

    public void Start(int count, Action? callback)
    {
        float[] bends = [.. Enumerable.Range(0, Stacks).Select(_ => Dice.Looks.Range(0.7f, 1.4f)).Order()];
        int shown = Math.Min(count, Stacks);
        for (int i = 0; i < shown; i++)
            CoinCollectPfx(
                count / Stacks + (i < count % Stacks ? 1 : 0), bends[i], i * Interval, i == shown - 1 ? callback : null);
    }

    void CoinCollectPfx(int coins, float bendFactor, float delay, Action? callback)
    {
        var info = new PfxInfo(PfxType.CoinCollect) { OriginPos = From, Parent = UIMgr.Inst.GetLayerTransform(Layer) };
        var coin = PfxMgr.Inst.CreatePfx(info)!;
        SoundMgr.Inst.PlaySound(AudioIndex.CollectCoin);

        int direction = RandomDirection && Dice.Looks.Chance(0.5f) ? -1 : 1;
        float bend = -Vector2.Distance(From, To) / 3 * direction * bendFactor * Height;
        var scatter = new Vector2(Dice.Looks.Range(-Scatter, Scatter), Dice.Looks.Range(-Scatter, Scatter));
        coin.MoveTo(coin.Position + scatter, delay + ScatterTime, Ease.Linear);
        coin.ScaleTo(TargetScale, FlyTime).Delay(delay + ScatterTime);
        coin.FlyAlong(MathUtils.Bezier2Path(From, bend, To, PathPoints), delay + FlyTime, Ease.InQuad)
            .Delay(delay + 2 * ScatterTime)
            .OnComplete(() =>
            {
                PfxMgr.Inst.RecyclePfx(info);
                SoundMgr.Inst.PlaySound(AudioIndex.CoinUI);
                if (CountsUp)
                    Messager.Dispatch(MessageCmd.AddCoin, coins);
                callback?.Invoke();
            });
    }
}
