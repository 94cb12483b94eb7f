using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>
/// The ten racers by rank. While the player's row is scrolled out of view, a copy of it is pinned to the bottom.
/// </summary>
public sealed class RankList : Node
{
    const int Racers = LutwDefine.RacerCount, KeptRows = 8;
    const float Pitch = RankInfo.RowHeight;

    readonly VerticalLoopView _loopView =
        new VerticalLoopView("RankInfos") { ItemSize = new Vector2(RankInfo.RowWidth, Pitch) }.Stretched();
    readonly RankInfo _you = new RankInfo("You").At(Anchor.Bottom, 0, Pitch / 2 - 4).Inactive();
    readonly ItemCache<RankInfo> _cacheRankInfo;
    float _youShowMinY, _youShowMaxY;

    public RankList(string name) : base(name)
    {
        this.Holding(_loopView, _you);
        _cacheRankInfo = new ItemCache<RankInfo>(GameViewFactory.CreateRankInfoItem, _loopView.Content, Racers);
    }

    public void Fill()
    {
        // One item more than there are racers leaves room to scroll the last of them clear of the pinned row.
        _loopView.Initialize(
            Racers + 1, 0, _ => new LoopViewItem(_cacheRankInfo.Pop()),
            item => _cacheRankInfo.Push((RankInfo)item.Obj), UpdateRow, KeptRows);
        _you.UpdateItem(RaceDataMgr.Player);
        int rank = LutwDataMgr.Inst.GetPlayerRank();
        (_youShowMinY, _youShowMaxY) = (Pitch * (rank - 1) - Height, Pitch * rank);
    }

    /// <summary>Once a frame.</summary>
    public void Follow()
    {
        float y = _loopView.Content.Y;
        _you.Active = y < _youShowMinY || y > _youShowMaxY;
        float end = Pitch * (_you.Active ? Racers + 1 : Racers) - Height;
        if (y >= 0 && y <= end)
            return;
        _loopView.StopMotion();
        _loopView.SetContentAnchoredPosition(new Vector2(0, Math.Clamp(y, 0, end)));
    }

    static void UpdateRow(int index, LoopViewItem item)
    {
        item.Obj.Visible = index < Racers;
        if (index < Racers)
            ((RankInfo)item.Obj).UpdateItem(LutwDataMgr.Inst.GetRankPersonIndex(index + 1));
    }
}
