/*
 * Puts a clickable target over a cell: DartPage takes items from its cache, calls SetInfo and then
 * UpdateState, and a click sends the cell to the active board to be revealed.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Props;

/// <summary>A target that lies over one unrevealed cell.</summary>
public sealed class DartItem : UIButton
{
    readonly Box _face;
    BoxData _boxData = null!;

    public DartItem() : base(nameof(DartItem))
    {
        _face = Add(new Box("Face", Theme.Paper).Outlined(Theme.Gold, 5).Stretched(3));
        Add(Disc("Ring", Color.Clear, 0.24f).Outlined(Theme.Alert.WithAlpha(0.5f), 6));
        Add(Disc("Centre", Theme.Alert.WithAlpha(0.5f), 0.42f));
        // Reads the field at click time, so a reused item acts on its latest cell.
        this.AddListener(() => ActiveBoard.Mgr?.DoUpdateDart(_boxData), AudioIndex.None, vibration: false);
    }

    /// <param name="position">In the world.</param>
    public void SetInfo(float size, BoxData boxData, Vector2 position) =>
        (Size, _face.Radius, _boxData, WorldPosition) = (new Vector2(size), size * 0.14f, boxData, position);

    public void UpdateState() => Active = !_boxData.IsFind;

    /// <summary>
    /// The margin is a share of the parent's size, so discs scale with SetInfo's size: 0.42 leaves
    /// 1 - 2 × 0.42 = 0.16 of the width.
    /// </summary>
    static Box Disc(string name, Color color, float margin) =>
        new(name, color, Box.Round) { AnchorMin = new Vector2(margin), AnchorMax = new Vector2(1 - margin) };
}
