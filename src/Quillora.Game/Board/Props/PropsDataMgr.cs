namespace Quillora.Game.Board.Props;

// TODO: only what analytics reads.
public sealed class PropsDataMgr
{
    public static PropsDataMgr Inst { get; private set; } = new();

    public int CoinNum => StoreRoot.Inst.Currency.CoinNum;

    public static void Create() => Inst = new PropsDataMgr();
}
