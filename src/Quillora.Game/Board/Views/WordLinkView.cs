/*
 * Shows the swiped letters in a bubble, plays a verdict clip on it and launches the effects that
 * carry the word away. Prepare supplies the colour, selection and grid for a board, and AddEvent
 * wires the messages that drive the rest. ShowPath redraws the bubble when a letter is added or
 * removed, SelectFinish picks the clip and times what follows, and ShowExtraPfx flies an extra
 * word off. Clips move and fade the inner _anim, while the closing fade of an answer works on this
 * node's own Alpha, so ShowPath resets both.
 */
using Quillora.Game.Board.Guides;
using Quillora.Game.Board.Model;
using Quillora.Game.Effects;

namespace Quillora.Game.Board.Views;

/// <summary>The bubble that shows the word being swiped, acts out the verdict, and sends the word on its way.</summary>
public sealed class WordLinkView : Node
{
    const string Success = "WordLinkSuccess", Repeat = "WordLinkRepeat", Failed = "WordLinkFailed";
    const float BubbleHeight = 92, FadeTime = 0.15f, VerdictTime = 1, ExtraFlyTime = 0.5f;
    const float SelectPfxScale = 0.75f, SelectPfxOffset = 0.08f;

    readonly Label _wordText = new Label("LinkWord", Font.Heavy, 64, Color.White) { Tracking = 0.08f }.Fitted();
    readonly Box _bgImage = new Box("LinkBg", Theme.Royal, Box.Round).Outlined(Theme.GlassEdge, 3).Shadowed(Theme.SoftShadow);
    readonly Node _anim = new Node("Anim").Inactive();
    readonly ClipPlayer _wordLinkAnim;
    Color _normalColor;
    PanelData _panelData = null!;
    GridView _grid = null!;

    public WordLinkView(string name) : base(name)
    {
        Add(_anim.Holding(_bgImage.Holding(_wordText)));
        // Repeat and Failed fade _anim out themselves, by 0.8 and 0.65 seconds; Success has no
        // alpha track, so its bubble stays until the follow-up in SelectFinish hides it.
        _wordLinkAnim = Attach(new ClipPlayer(
            Verdict(Success, 0.5f, Theme.Go).Scale(_anim, (0, 1), (0.14f, 1.14f, Ease.OutQuad), (0.36f, 1)),
            Verdict(Repeat, 0.8f, Theme.Amber)
                .Scale(_anim, (0, 1), (0.1f, 1.08f), (0.2f, 1), (0.3f, 1.08f), (0.4f, 1))
                .Alpha(_anim, (0.6f, 1), (0.8f, 0)),
            Verdict(Failed, 0.65f, Theme.Alert)
                .X(_anim, (0, 0), (0.05f, -20), (0.13f, 18), (0.21f, -13), (0.29f, 8), (0.36f, 0))
                .Alpha(_anim, (0.45f, 1), (0.65f, 0))));

        // The tint reaches the verdict's colour in 0.1 seconds. _normalColor is read as the clip
        // runs, so clips built once here follow later calls of Prepare.
        Clip Verdict(string clip, float length, Color color) =>
            new Clip(clip, length).Track(blend => _bgImage.Color = Color.Lerp(_normalColor, color, blend), (0, 0), (0.1f, 1));
    }

    /// <param name="grid">Where an answer's letters fly.</param>
    public void Prepare(Color color, PlayDateMgr playDateMgr, GridView grid)
    {
        (_normalColor, _panelData, _grid) = (color, playDateMgr.PanelData, grid);
        Hide();
    }

    /// <summary>Listens until that page closes.</summary>
    public void AddEvent(BasePage page)
    {
        page.Listen(MessageCmd.AddSelectLetter, ShowPath);
        page.Listen(MessageCmd.RemoveSelectLetter, ShowPath);
        page.Listen(MessageCmd.SelectFinishView, SelectFinish);
        page.Listen(MessageCmd.ShowExtraPfx, ShowExtraPfx);
        page.Listen(MessageCmd.AfterSystemPause, Hide);
    }

    public void Hide() => (Alpha, _wordText.Text, _anim.Active) = (0, "", false);

    /// <summary>Where a letter sets off from: evenly spaced across the word, in the world.</summary>
    static Vector2 GetAnswerOriginPos(float width, Vector2 position, int index, int count) =>
        position + new Vector2(width * ((index + 0.5f) / count - 0.5f), SelectPfxOffset);

    // The last verdict may have left the bubble shaken, tinted or faded.
    void ShowPath(LetterData tile)
    {
        // Stopped before the reset, or a running clip could write over it.
        _wordLinkAnim.Stop();
        _anim.At(0, 0).Scaled(1).Faded(1).Active = true;
        (Alpha, _bgImage.Color, _wordText.Text) = (1, _normalColor, _panelData.GetSelectString());
        _bgImage.Size = new Vector2(_wordText.TextSize.X + BubbleHeight * 0.8f, BubbleHeight);
    }

    void SelectFinish(string word, SelectBoxResult result, List<BoxData>? cells)
    {
        if (result == SelectBoxResult.Extra)
            Messager.Dispatch(MessageCmd.UpdateExtraView);
        _wordLinkAnim.Play(result switch
        {
            SelectBoxResult.Answer or SelectBoxResult.Extra => Success,
            SelectBoxResult.RepeatAnswer or SelectBoxResult.RepeatExtra => Repeat,
            _ => Failed,
        });

        // Taken now, because the label may hold another word by the time the delayed effect
        // starts.
        var (width, position) = (_wordText.TextSize.X / Canvas.UnitsPerWorldUnit, _wordText.WorldPosition);
        // Only Answer uses cells, which must then not be null. The other results hide the bubble
        // after 1 second, past the end of the longest clip.
        if (result == SelectBoxResult.Answer)
            After(PlayDefine.WordLinkAnswerAnimTime, () => ShowAnswerPfx(cells!, width, position));
        else
            After(VerdictTime, () => _anim.Active = false);
    }

    void ShowAnswerPfx(List<BoxData> cells, float width, Vector2 position)
    {
        foreach (var (index, cell) in cells.Index())
        {
            // A cell without a view is skipped, but still counts in the spacing and timing of the
            // rest.
            if (_grid.GetBoxView(cell) is not { } view)
                continue;
            // The letters set off together and land in turn, as each flight lasts one interval
            // longer than the one before.
            PfxMgr.Inst.Show(
                PfxType.SelectAnswerFly, GetAnswerOriginPos(width, position, index, cells.Count), view.WorldPosition,
                SelectPfxScale, view.CellScale, arg1: cell.Letter.ToString(),
                duration: PlayDefine.AnswerLetterFlyTime + index * PlayDefine.AnswerLetterIntervalTime);
        }
        this.FadeTo(0, FadeTime).Delay(cells.Count * PlayDefine.AnswerLetterIntervalTime).OnComplete(() => _anim.Active = false);
    }

    void ShowExtraPfx()
    {
        var info = new PfxInfo(PfxType.ExtraWord)
        {
            OriginPos = _wordText.WorldPosition,
            Arg1 = _wordText.Text,
            Parent = UIMgr.Inst.GetLayerTransform(UILayer.PlayEffect),
        };
        // Without a pfx nothing flies, and the extra guide is not tried either.
        if (PfxMgr.Inst.CreatePfx(info) is not { } word)
            return;
        // With no such target the word shrinks where it stands.
        var target = UIMgr.Inst.QueryTransform(NamedPosition.ExtraTransform)?.WorldPosition ?? info.OriginPos;
        word.OnEnter(info);
        word.FlyXTo(target.X, ExtraFlyTime, Ease.Linear);
        // Linear in x and quartic in y bend the flight: at half time x is halfway, but y has
        // covered only 1/16.
        word.FlyYTo(target.Y, ExtraFlyTime, Ease.InQuart);
        word.ScaleTo(0, ExtraFlyTime, Ease.InQuart).OnComplete(() =>
        {
            PfxMgr.Inst.RecyclePfx(info);
            GuideHandler.TryShowExtraGuide();
        });
    }
}
