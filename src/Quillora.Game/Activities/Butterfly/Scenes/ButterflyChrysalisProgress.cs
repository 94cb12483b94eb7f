/*
 * Shows a scene's progress as a bar with a marker for each tier. Prepare sets the fill and the
 * markers; UpdateChrysalisState refreshes the markers alone, as when a hatch begins.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>One cycle of a scene: how far the chrysalises reach, and which of its four have hatched.</summary>
public sealed class ButterflyChrysalisProgress : Node
{
    const float BarWidth = 800;

    readonly int _sceneIndex;
    readonly Slider _sliderProgress;
    readonly ButterFlyChrysalisLevel[] _chrysalisLevels;

    public ButterflyChrysalisProgress(int sceneIndex) : base("ChrysalisProgress")
    {
        _sceneIndex = sceneIndex;
        int[] marks = Scene.Progress;
        // Markers stand in proportion to their counts, so the last is at the full width.
        _chrysalisLevels = [.. marks.Select((mark, tier) =>
            new ButterFlyChrysalisLevel(tier, mark).At(Anchor.Left, BarWidth * mark / marks[^1], 0))];
        _sliderProgress = Add(Theme.ProgressBar("Slider", BarWidth, 52).Holding(_chrysalisLevels).At(-24, 0));
    }

    static ButterflyDataMgr Data => ButterflyDataMgr.Inst;

    ConfButterfly Scene => Data.GetSceneConfData(_sceneIndex);

    public void Prepare()
    {
        int cycle = Scene.Progress[^1];
        // With a cycle of 40, 50 chrysalises past BeginIndex fill 10 / 40, a quarter. An exact
        // multiple shows an empty bar.
        _sliderProgress.Fill = (float)((Data.ChrysalisCount - Scene.BeginIndex) % cycle) / cycle;
        UpdateChrysalisState();
    }

    public void UpdateChrysalisState()
    {
        // With four tiers and 6 collected this is 2, so tiers 0 and 1 show as hatched.
        int nextTier = Data.CollectedButterflyCount(_sceneIndex) % ButterflyDefine.Tiers;
        foreach (var (tier, level) in _chrysalisLevels.Index())
            level.SetChrysalisState(isCollect: tier < nextTier);
        Active = Data.IsOpen && !ButterflyHandler.IsSceneAllCollect(_sceneIndex);
    }
}
