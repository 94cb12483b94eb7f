using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Views;

/// <summary>The crossword's cells, centred in this area and as large as it allows.</summary>
public sealed class GridView : Node
{
    const float MaxBoxSize = 200;

    readonly ViewPool<BoxData, BoxView> _pool;

    public GridView(string name) : base(name) => _pool = new(() => GameViewFactory.CreateBoxView(this));

    public Dictionary<BoxData, BoxView> BoxViews => _pool.Shown;

    public BoxView? GetBoxView(BoxData? cell) => cell == null ? null : BoxViews.GetValueOrDefault(cell);

    /// <summary>Replaces the cells. Those already found appear so without an animation.</summary>
    public void GenerateBox(GridData grid, Color color)
    {
        _pool.CleanUp();
        float size = Math.Min(Math.Min(Width / grid.XSpan, Height / grid.YSpan), MaxBoxSize);
        var middle = new Vector2(grid.XSpan - 1, grid.YSpan - 1) / 2;
        foreach (var cell in grid.GetGridCells().Values)
        {
            var view = _pool.Show(cell);
            view.SetInfo(size * (cell.PosX - middle.X), size * (cell.PosY - middle.Y), size, cell, color);
            view.UpdateState(isAnim: false);
        }
    }
}
