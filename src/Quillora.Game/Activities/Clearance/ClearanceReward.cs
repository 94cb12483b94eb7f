using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Play;

namespace Quillora.Game.Activities.Clearance;

/// <summary>A stage's basket. Each of its loaves flies to a cell of the grid and reveals its letter.</summary>
public sealed class ClearanceReward(string name) : BreadBasket(name)
{
    public const float IntervalTime = 0.25f;

    List<BoxData> _boxData = [];

    /// <param name="needFly">Reveals the letters in the data at once, so that closing the game loses none.</param>
    public void Prepare(int level, bool needFly)
    {
        Fill(level);
        if (!needFly)
            return;

        var cells = CrossDataMgr.Inst.RandomEmptyBoxData(level);
        CrossDataMgr.Inst.SetFindClearanceBoxData(cells);
        _boxData = [.. cells.OrderBy(cell => cell.PosX)];
    }

    /// <summary>Shows the revealed letters, and then lets the level's other dialogs open. An empty basket does neither.</summary>
    public void FlyItem()
    {
        if (Loaves.Count == 0)
            return;

        var board = UIMgr.Inst.GetPage<CrossPage>(UIType.Cross);
        var views = _boxData.Select(cell => board?.GetBoxView(cell)).ToList();
        if (views.Count != Loaves.Count || views.Contains(null))
        {
            _boxData.ForEach(Reveal);
            GuideHandler.TryShowCloseOrNoClearanceGuide();
            return;
        }

        foreach (var (index, loaf) in Loaves.Index())
        {
            var cell = _boxData[index];
            bool isLast = index == Loaves.Count - 1;
            loaf.Visible = false;
            PfxMgr.Inst.Show(
                PfxType.ClearanceBeginFly, loaf.WorldPosition, views[index]!.WorldPosition, arg1: loaf,
                stay: index * IntervalTime, parent: UIMgr.Inst.GetLayerTransform(UILayer.Effect), onFinish: _ =>
                {
                    Reveal(cell);
                    if (isLast)
                        GuideHandler.TryShowCloseOrNoClearanceGuide();
                });
        }

        void Reveal(BoxData cell) => board?.GetBoxView(cell)?.UpdateState(isAnim: true);
    }
}
