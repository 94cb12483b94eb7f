using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Views;

public sealed partial class PanelView
{
    // In screen units, and well under the smallest tile.
    const int SweepStep = 12;

    bool _isPlaying, _isDragging;

    /// <summary>Starts or stops reading the finger. A swipe under way is dropped, not judged.</summary>
    public void SetPlaying(bool playing)
    {
        _isPlaying = playing;
        CancelSwipe();
    }

    /// <summary>Whether a press here would reach the pad, with input unlocked and nothing lying over it.</summary>
    public bool CanPress(Vector2 position) => _isPlaying && this.InRect(position) && !this.IsPointerOverTargetUIObject(position);

    protected override void Update()
    {
        foreach (var pointer in Pointer.ThisFrame)
        {
            if (!_isPlaying)
                return;
            switch (pointer.Phase)
            {
                case PointerPhase.Pressed when CanPress(pointer.Position): PointerDown(pointer.Position); break;
                case PointerPhase.Moved when _isDragging: Drag(pointer.Position - pointer.Delta, pointer.Position); break;
                case PointerPhase.Released: PointerUp(); break;
                case PointerPhase.Cancelled: CancelSwipe(); break;
            }
        }
    }

    void PointerDown(Vector2 position)
    {
        Messager.Dispatch(MessageCmd.OnSetBottomButtonState, false);
        Touch(position);
        _isDragging = Path.Count > 0;
        DrawLine(position);
    }

    // A mouse can cross a whole tile between two of its reports, so the way between them is walked.
    void Drag(Vector2 from, Vector2 to)
    {
        int steps = (int)Math.Min(Vector2.Distance(from, to), Canvas.Height) / SweepStep + 1;
        for (int step = 1; step <= steps; step++)
            Touch(Vector2.Lerp(from, to, (float)step / steps));
        DrawLine(to);
    }

    void PointerUp()
    {
        Messager.Dispatch(MessageCmd.OnSetBottomButtonState, true);
        if (!_isDragging)
            return;
        _isDragging = false;
        _playMgr.DoSelectFinish();
    }

    void CancelSwipe()
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        _playDateMgr.PanelData.ClearSelect();
        ClearAllSelect();
        WordLink.Hide();
    }

    void Touch(Vector2 position)
    {
        if (TileAt(position) is { } tile)
            _playMgr.DoDealSelectData(tile);
    }

    LetterData? TileAt(Vector2 position)
    {
        foreach (var (tile, view) in Wheel.LetterViews)
        {
            if (view.DetectionBox.InRect(position))
                return tile;
        }
        return null;
    }

    void DrawLine(Vector2 finger)
    {
        Vector2[] points = [.. Path.Select(tile => Wheel.LetterViews[tile].WorldPosition), finger.ScreenToWorldPointExt()];
        _line.SetPoints(points.Length > 2 ? points.GetLerpPoints() : points);
    }
}
