/*
 * Prepare picks the next word by the number of answers already swiped, lifts its cells and the
 * wheel's letters, and stores the path that the hand will follow. Once the page is in, StartHand
 * loops the trace. A swipe hides the hand and tip, a cleared swipe brings them back, and a correct
 * answer closes the page. RemoveEvent stops the loop and undoes the highlight, so the shared board
 * views return to normal.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Views;
using Quillora.Game.Modes.Main;
using Quillora.Game.Modes.Main.Play;

namespace Quillora.Game.Board.Guides;

/// <summary>The first level's tutorial: a hand traces the next word until the player does. It opens once for each word.</summary>
public sealed class NewbieGuidePage : GamePage<NewbieGuideUI>
{
    const float FadeTime = 0.2f, TraceTime = 2;

    /// <summary>
    /// Indexed by the word's place in the order, so only the first two words set a tip text.
    /// </summary>
    static readonly string[] TextKeys = ["10", "11"];

    List<BoxView> _boxViews = [];
    List<LetterView> _letterViews = [];
    Vector2[] _linePositions = [];
    Tween? _sequence;

    /// <summary>
    /// Looked up on each use; the board page must exist while this guide is open.
    /// </summary>
    static CrossPage Board => UIMgr.Inst.GetPage<CrossPage>(UIType.Cross)!;

    protected override void Init() => CanBack = CanClickBack = false;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        var level = CrossDataMgr.Inst;
        if (level.IsGameEnd)
        {
            CloseUI();
            return;
        }

        // This level takes its words in order only.
        int next = level.AnswerProgress.Count;
        // With no word left, the lists stay empty. The entrance then completes at once, StartHand
        // returns early and RemoveEvent lowers nothing.
        if (level.GridData.GetWordOrder().ElementAtOrDefault(next) is not { } cells)
            return;
        if (next < TextKeys.Length)
            Ui.GuideWindow.Text = LocaleMgr.Translate(TextKeys[next], level.GridData.GetWordStringOrder()[next]);

        var letters = level.PanelData.Letters;
        _boxViews = [.. cells.Select(Board.GetBoxView).OfType<BoxView>()];
        _letterViews = [.. letters.Select(Board.GetLetterView).OfType<LetterView>()];
        // Follows the order of the word's cells, not that of the wheel, so the line spells the
        // word.
        _linePositions =
        [
            .. cells.Select(cell => letters.Find(letter => letter.Letter == cell.Letter)).OfType<LetterData>()
                .Select(letter => Board.GetLetterView(letter)!.WorldPosition),
        ];
        Lift(true);
    }

    protected override void AddEvent()
    {
        Listen(MessageCmd.SelectFinishView, SelectFinish);
        Listen(MessageCmd.AddSelectLetter, _ => OnSwiping());
        Listen(MessageCmd.ClearAllSelect, StartHand);

        // A pause drops the swipe without its being judged.
        Listen(MessageCmd.AfterSystemPause, StartHand);
    }

    protected override void RemoveEvent()
    {
        base.RemoveEvent();
        EndHand();
        // Prepare can return before lifting anything, and only a lift needs undoing. The lists
        // must be cleared after this call, since Lift walks them.
        if (_letterViews.Count > 0)
            Lift(false);
        (_boxViews, _letterViews, _linePositions) = ([], [], []);
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.Tinted(Color.Clear).TintTo(Color.Black.WithAlpha(BackdropAlpha), InDuration);
        Ui.GuideWindow.Scaled(0).Faded(1).Visible = true;
        // Without a path there is no tip to scale in, so the callback runs directly.
        if (_linePositions.Length == 0)
            callback();
        else
            Ui.GuideWindow.ScaleTo(1, InDuration, Ease.OutBack).OnComplete(callback);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        StartHand();
    }

    protected override void PlayOutAnimation(Action callback)
    {
        Ui.TintTo(Color.Clear, OutDuration);
        Ui.GuideWindow.FadeTo(0, OutDuration).OnComplete(callback);
    }

    // The tip lies over the word bubble, so it steps aside too.
    void OnSwiping()
    {
        EndHand();
        Ui.GuideWindow.Visible = false;
    }

    void SelectFinish(string word, SelectBoxResult result, List<BoxData>? cells)
    {
        // Any other verdict leaves the page open for another try at the same word.
        if (result == SelectBoxResult.Answer)
            CloseUI();
    }

    void Lift(bool lift)
    {
        _boxViews.ForEach(view => view.Highlight(lift));
        _letterViews.ForEach(view => view.Highlight(lift));
        Board.GetPanelView().HighlightLine(lift);
    }

    void StartHand()
    {
        // Messages can call this at any time, and an empty path has no first point for the hand.
        if (IsPlaying || _linePositions.Length == 0)
            return;
        // Ends the earlier loop, or two sequences would move the same hand and fade against each
        // other.
        _sequence?.Kill();
        Ui.GuideWindow.Visible = true;
        Ui.Other.Faded(0).Active = true;
        Ui.Hand.WorldPosition = _linePositions[0];
        Ui.Line.SetPoints(_linePositions);
        // One round lasts 0.2 + 2 + 0.2 = 2.4 seconds, then starts again from the first letter.
        _sequence = new Sequence(Node)
            .Append(Ui.Other.FadeTo(1, FadeTime))
            .Append(Ui.Hand.FlyAlong(_linePositions, TraceTime, Ease.Linear))
            .Append(Ui.Other.FadeTo(0, FadeTime))
            .Loop();
    }

    void EndHand()
    {
        _sequence?.Kill();
        Ui.Other.Active = false;
    }
}
