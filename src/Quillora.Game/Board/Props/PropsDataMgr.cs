using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Props;

/// <summary>The coin wallet and the props owned, with what each prop costs and when it unlocks. Nothing here saves.</summary>
public sealed class PropsDataMgr
{
    static readonly Dictionary<PropsType, Terms> Table = new()
    {
        [PropsType.Hint] = new(Cost: 80, FirstLevel: 1, CoinsChange.SourceEnum.SourceHint),
        [PropsType.Shuffle] = new(Cost: 0, FirstLevel: 1, Source: null),
        [PropsType.Dart] = new(Cost: 80, FirstLevel: 1, CoinsChange.SourceEnum.SourceArrow),
        [PropsType.Firework] = new(Cost: 240, FirstLevel: 10, CoinsChange.SourceEnum.SourceFirework),
    };

    public static PropsDataMgr Inst { get; private set; } = null!;

    public int CoinNum { get => StoreRoot.Inst.Currency.CoinNum; set => StoreRoot.Inst.Currency.CoinNum = value; }
    public int HintCount { get => Saved.HintCount; set => Saved.HintCount = value; }
    public int ShuffleCount { get => Saved.ShuffleCount; set => Saved.ShuffleCount = value; }
    public int DartCount { get => Saved.DartCount; set => Saved.DartCount = value; }
    public int FireworkCount { get => Saved.FireworkCount; set => Saved.FireworkCount = value; }

    static PropsData Saved => StoreRoot.Inst.Props;

    public static void Create()
    {
        Inst = new PropsDataMgr();
        Inst.Init();
    }

    public int GetPropCount(PropsType type) => type switch
    {
        PropsType.Hint => HintCount,
        PropsType.Shuffle => ShuffleCount,
        PropsType.Dart => DartCount,
        PropsType.Firework => FireworkCount,
        _ => 0,
    };

    public void AddPropCount(PropsType type, int count)
    {
        _ = type switch
        {
            PropsType.Hint => HintCount += count,
            PropsType.Shuffle => ShuffleCount += count,
            PropsType.Dart => DartCount += count,
            PropsType.Firework => FireworkCount += count,
            _ => 0,
        };
    }

    public void AddCoinNum(int count) => CoinNum += count;

    public int GetPropsCoinCost(PropsType type) => Table.GetValueOrDefault(type).Cost;

    /// <summary>Whether the wallet can pay for it.</summary>
    public bool PropsCanUse(PropsType type) => Table.TryGetValue(type, out var terms) && CoinNum >= terms.Cost;

    /// <summary>The main levels unlock the props for the daily puzzle too.</summary>
    public bool IsUnlockProp(PropsType type) =>
        Table.TryGetValue(type, out var terms) && StoreRoot.Inst.Cross.LevelIndex >= terms.FirstLevel;

    /// <summary>Takes from the stock. Analytics still hears of the prop's price, although no coins move.</summary>
    public void UsePropCount(PropsType type, int count)
    {
        AddPropCount(type, -count);
        ReportCost(type);
    }

    public void PropsCostCoin(PropsType type)
    {
        CoinNum = Math.Max(CoinNum - GetPropsCoinCost(type), 0);
        ReportCost(type);
    }

    static void ReportCost(PropsType type)
    {
        if (Table.GetValueOrDefault(type) is { Source: { } source, Cost: var cost })
            AnalyzeMgr.SendCoinChange($"-{cost}", source, 0);
    }

    // The bar has no hint button, so hints that are owned become darts.
    void Init()
    {
        if (HintCount > 0)
            (DartCount, HintCount) = (DartCount + HintCount, 0);
    }

    readonly record struct Terms(int Cost, int FirstLevel, CoinsChange.SourceEnum? Source);
}
