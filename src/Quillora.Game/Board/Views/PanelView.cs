/*
 * Builds the pad and turns game messages into what the player sees, hears and feels on it. Finger
 * input, read in Update, goes to _playMgr, while the messages wired in AddEvent mark tiles, play
 * notes and switch the glows. Both sides share Path, the selection held by _playDateMgr, so Init
 * has to come before any swipe, message or entrance. The pad starts invisible, and EnterAnim and
 * ExitAnim bring it in and out.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Views;

/// <summary>The round pad with its tiles, swipe line, word bubble and combo glow.</summary>
public sealed partial class PanelView : Box
{
    const float Diameter = 620, DefaultLineWidth = 28;
    const float FadeTime = 0.2f, ScaleEnterAnimTime = 0.55f, ScaleExitAnimTime = 0.3f;
    /// <summary>
    /// The line at 1100 runs under the tiles at 1200 until a highlight lifts it to 5900.
    /// </summary>
    const int NormalLineLayer = 1100, LetterLayer = 1200, HighlightLineLayer = 5900;

    static readonly Color Face = Theme.Paper.WithAlpha(0.88f);

    readonly Line _line = new Line("Line", DefaultLineWidth).Ordered(NormalLineLayer);
    readonly ParticleSystemFade[] _effectGlows;
    PlayDateMgr _playDateMgr = null!;
    IPlayMgr _playMgr = null!;

    public PanelView(string name, bool clockwise) : base(name, Face, Round)
    {
        Particles[] glows =
        [
            Glow("Embers", Sparks.Twinkle(rate: 14) with { Sprites = [Theme.Sprite("glow")], Size = (50, 100), Spin = 0 }),
            Glow("Sparkles", Sparks.Twinkle(rate: 16)),
        ];
        _effectGlows = [.. glows.Select(glow => new ParticleSystemFade(glow))];
        Wheel = new LetterWheel("LetterParent", clockwise).Stretched().Ordered(LetterLayer);
        this.Sized(Diameter).Outlined(Theme.PaperEdge, 5).TakingHits().Faded(0).Scaled(0);
        this.Holding(glows).Holding(_line, Wheel, WordLink);

        static Particles Glow(string name, ParticleStyle style) =>
            new(name, style with { Radius = Diameter / 2, Speed = (10, 46) });
    }

    public LetterWheel Wheel { get; }

    public WordLinkView WordLink { get; } = new WordLinkView("WordLink").At(0, Diameter / 2 + 75);

    List<LetterData> Path => _playDateMgr.PanelData.SelectLetterDataList;

    public void Init(PlayDateMgr playDateMgr, IPlayMgr playMgr) => (_playDateMgr, _playMgr) = (playDateMgr, playMgr);

    public void Prepare(Color color) => _line.Color = color.WithAlpha(0.88f);

    /// <summary>Listens until that page closes.</summary>
    public void AddEvent(BasePage page)
    {
        page.Listen(MessageCmd.AddSelectLetter, AddSelectLetter);
        page.Listen(MessageCmd.RemoveSelectLetter, RemoveSelectLetter);
        page.Listen(MessageCmd.ClearAllSelect, ClearAllSelect);
        page.Listen(MessageCmd.AfterSystemPause, CancelSwipe);
        page.Listen(MessageCmd.UpdateComboIndex, UpdateComboIndex);
    }

    public void EnterAnim()
    {
        this.KillTweens();
        this.Faded(0).FadeTo(1, FadeTime);
        // The glows wait for the pad to reach full size, then take up the combo as it stands at
        // that moment.
        this.Scaled(0).ScaleTo(1, ScaleEnterAnimTime, Ease.OutBack).OnComplete(() => UpdateComboIndex(_playDateMgr.ComboIndex));
    }

    public void ExitAnim()
    {
        // Switched off at once, as a fade would leave live particles around a shrinking pad.
        Array.ForEach(_effectGlows, glow => glow.Hide());
        this.KillTweens();
        this.FadeTo(0, FadeTime);
        this.ScaleTo(0, ScaleExitAnimTime);
    }

    public void SetLineWidth(float scale) => _line.Thickness = DefaultLineWidth * scale;

    /// <summary>For the tutorial: darkens the pad, and lifts the line above the guide's dim.</summary>
    public void HighlightLine(bool highlight)
    {
        _line.Order = highlight ? HighlightLineLayer : NormalLineLayer;
        Color = highlight ? Color.Black : Face;
    }

    /// <summary>
    /// Counts the tile as already in Path: the first one plays Select1, the third Select1 + 2.
    /// </summary>
    void AddSelectLetter(LetterData tile) => Mark(tile, selected: true, AudioIndex.Select1 + Path.Count - 1);

    // The note is that of the place which the tile had.
    void RemoveSelectLetter(LetterData tile) => Mark(tile, selected: false, AudioIndex.DeSelect1 + Path.Count);

    void Mark(LetterData tile, bool selected, AudioIndex note)
    {
        CommonHandler.Vibration(AmplitudeType.Light);
        SoundMgr.Inst.PlaySound(note);
        // A tile without a view is passed over, though its note and vibration have already been
        // asked for.
        Wheel.LetterViews.GetValueOrDefault(tile)?.SetSelected(selected);
    }

    /// <summary>
    /// Resets only the views and the line; Path is left alone, so CancelSwipe clears the selection
    /// itself first.
    /// </summary>
    void ClearAllSelect()
    {
        foreach (var view in Wheel.LetterViews.Values)
            view.SetSelected(false);
        CommonHandler.Vibration(AmplitudeType.Light);
        _line.SetPoints();
    }

    /// <summary>
    /// Only -1 stops the glows from emitting. Any other index, 0 included, restores their rate.
    /// </summary>
    void UpdateComboIndex(int comboIndex) =>
        Array.ForEach(_effectGlows, comboIndex == -1 ? glow => glow.FadeHide() : glow => glow.FadeShow());
}
