using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Props;

// TODO: only what the shop grants.
public static class PropsHandler
{
    public static void DoAddCoin(int count, bool isView)
    {
        StoreRoot.Inst.Currency.CoinNum += count;
        if (isView)
            Messager.Dispatch(MessageCmd.AddCoin, count);
    }

    public static void DoAddProp(PropsType type, int count)
    {
        StoreRoot.Inst.Props.DartCount += type == PropsType.Dart ? count : 0;
        StoreRoot.Inst.Props.FireworkCount += type == PropsType.Firework ? count : 0;
        Messager.Dispatch(MessageCmd.UpdatePropsView, type);
    }
}
