using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main;

namespace Quillora.Game.Board.Props;

/// <summary>How every feature pays coins and props, and how the board's props are used.</summary>
public static class PropsHandler
{
    static PropsDataMgr Data => PropsDataMgr.Inst;

    static bool IsDaily => CommonDataMgr.Inst.CurrentScr == Scr.Daily;

    /// <param name="isView">Whether the top bar counts up now. Pass false when a flight of coins will tell it.</param>
    public static void DoAddCoin(int count, bool isView)
    {
        Data.AddCoinNum(count);
        if (isView)
            Messager.Dispatch(MessageCmd.AddCoin, count);
    }

    public static void DoAddProp(PropsType type, int count)
    {
        Data.AddPropCount(type, count);
        Messager.Dispatch(MessageCmd.UpdatePropsView, type);
    }

    /// <summary>Lets the prop act on the board, or opens the shop if it cannot be paid for. It spends nothing.</summary>
    public static UsePropsResultArg DoClickProp(PropsType type)
    {
        AnalyzeDataMgr.Inst.UpdateTotalPropsUse();
        AnalyzeMgr.SendTotalPropsUseGrtEvent();
        if (Data.GetPropCount(type) <= 0 && !Data.PropsCanUse(type))
        {
            UIMgr.Inst.OpenPage(UIType.Shop);
            return new UsePropsResultArg(type, UsePropResultType.OpenShopUI);
        }

        var mode = ActiveBoard.Mgr ?? CrossMgr.Inst;
        mode.Data.UpdatePropsRecord(type);
        int remaining = mode.Data.CurRemainAnswers();
        var cells = type switch
        {
            PropsType.Firework => mode.Data.UpdateFireworkWord(),
            PropsType.Hint => mode.Data.UpdateHintBoxData() is { } cell ? [cell] : [],
            _ => null,
        };
        mode.CheckGameEnd();
        return new UsePropsResultArg(type, UsePropResultType.Success, cells, remaining);
    }

    /// <summary>Spends one from the stock, or else its price.</summary>
    public static void DoUseProp(PropsType type, int curRemainAnswers)
    {
        AnalyzeMgr.SendPropUse(type, IsDaily ? PropUse.SourceEnum.SourceDcScr : PropUse.SourceEnum.SourceMgScr, curRemainAnswers);
        if (Data.GetPropCount(type) > 0)
            Data.UsePropCount(type, 1);
        else
        {
            Data.PropsCostCoin(type);
            Messager.Dispatch(MessageCmd.UpdateCoin);
        }
        Messager.Dispatch(MessageCmd.UpdatePropsView, type);
    }

    /// <summary>Shows coins flying to the top bar's counter. The wallet is not touched: credit it first.</summary>
    /// <param name="callback">Runs when the last coins land, and never for a count of 0.</param>
    /// <param name="height">How far the way bends.</param>
    /// <param name="targetTrans">Somewhere else to fly to.</param>
    /// <param name="isFlyToCoinPos">Whether the counter counts up as they land.</param>
    public static void DoAddStackOfCoins(
        int count, bool isAnim, Node? from, Action? callback = null, float height = 1, bool randomDirection = false,
        UILayer uiLayer = UILayer.DialogEffect, Node? targetTrans = null, float targetScale = 0.75f, bool isFlyToCoinPos = true)
    {
        if (count == 0)
            return;
        if (isAnim && from != null && (targetTrans ?? UIMgr.Inst.QueryTransform(NamedPosition.CoinFlyTransform)) is { } target)
        {
            new CoinFlight(
                from.WorldPosition, target.WorldPosition, uiLayer, height, randomDirection, targetScale, isFlyToCoinPos)
                .Start(count, callback);
            return;
        }
        Messager.Dispatch(MessageCmd.AddCoin, count);
        callback?.Invoke();
    }
}
