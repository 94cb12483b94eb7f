/*
 * Plays the win page in and out. PlayInAnimation builds one sequence: the heading and bar pop in,
 * the bar fills to the progress after the win, then a closed chapter gets the envelope and verse,
 * and an open one the entrances, video offer and next-level button. It relies on Prepare having
 * hidden the nodes and set the bar to the progress before the win. The callback waits for the
 * whole sequence, so a longer step delays it.
 */
using Quillora.Game.Activities.Quiz;

namespace Quillora.Game.Modes.Main.Finish;

public sealed partial class CrossFinishPage
{
    const float EnterItemAnimTime = 0.5f, ExitAnimTime = 0.2f;
    const float EnvelopeTime = 1, EnvelopeScale = 3.2f, ReadingTime = 3, LutwShowOpenDelay = 1;
    const int FirstVideoLevel = 13;

    // Everything is decided as the sequence is built; only the steps run later.
    protected override void PlayInAnimation(Action callback)
    {
        Ui.Content.Alpha = 1;
        SoundMgr.Inst.PlaySound(AudioIndex.WinTitleShow);
        // With quizzes, a chapter of four levels has length 5, so winning its second level with no
        // quiz added gives 2/5 and fills the bar to 0.4.
        var end = ChapterProgress.After(Progress, IsQuizReward);
        var steps = new Sequence(Node)
            .Append(PopIn(Ui.Title)).Append(PopIn(Ui.LevelCompleted)).Append(PopIn(Ui.ProgressBar))
            .Call(() => SoundMgr.Inst.PlaySound(AudioIndex.WinProgressBar))
            .Append(Ui.ProgressBar.Slider.FillTo(end.Fill, EnterItemAnimTime))
            .Call(() => OnBarFilled(end));

        if (end.IsClosed)
            AppendVerse(steps);
        else
            AppendWayOn(steps);
        // InAnimComplete opens the LutwShow page on this same test, so the wait leaves a second to
        // see the finished page first.
        if (IsMidChapterWin && FinishEntrances.CanShowLutwShowPage())
            steps.Wait(LutwShowOpenDelay);
        steps.OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback) => Ui.Content.FadeTo(0, ExitAnimTime).OnComplete(callback);

    /// <summary>
    /// Scaled(0) acts while the sequence is built, so the node is at zero before its turn comes.
    /// </summary>
    static Tween PopIn(Node node) => node.Scaled(0).ScaleTo(1, EnterItemAnimTime, Ease.OutBack);

    void HideEverything()
    {
        foreach (var node in (Node[])[Ui.Title, Ui.LevelCompleted, Ui.ProgressBar, Ui.LevelNewGame, Ui.ChapterNewGame])
            node.SetScale(0);
        Ui.RewardTv.Active = Ui.LevelEffect.Active = Ui.ChapterEffect.Active = Ui.Verse.Active = false;
        Ui.LevelFinish.Faded(1).IgnoresPointer = false;
        _entrances.HideAll();
    }

    void OnBarFilled(ChapterProgress end)
    {
        Ui.ProgressBar.Progress.Text = $"{end}";
        int purse = QuizDataMgr.Inst.RewardCoinCount;
        if (IsQuizReward && IsAfterQuiz && purse != 0 && (Progress.ShouldAddOne || Progress.ShouldAddTwo))
            UIMgr.Inst.OpenPage(UIType.RewardQuizReward, purse);
    }

    void AppendVerse(Sequence steps) => steps
        .Call(FlyEnvelope)
        .Wait(EnvelopeTime + ReadingTime)
        .Call(() => Announce(Ui.ChapterEffect))
        .Append(PopIn(Ui.ChapterNewGame));

    void FlyEnvelope()
    {
        // The faded panel stops taking the pointer; HideEverything restores both settings for the
        // next showing.
        Ui.LevelFinish.FadeTo(0, EnvelopeTime).OnComplete(() => Ui.LevelFinish.IgnoresPointer = true);

        // Out of the panel, or it would fade with it.
        var envelope = Ui.ProgressBar.Envelope;
        envelope.MoveUnder(Ui.Content, inPlace: true);
        envelope.FlyTo(Ui.EnvelopeOpen.WorldPosition, EnvelopeTime);
        envelope.ScaleTo(EnvelopeScale, EnvelopeTime).OnComplete(() =>
        {
            envelope.Alpha = 0;
            Ui.Verse.Active = true;
            // Progress already stands in the next chapter, so the one just closed is one back:
            // VerseSection 5 passes 4.
            Ui.VerseContentStyle.SetVerseContent(Progress.VerseSection - 1);
        });
    }

    void AppendWayOn(Sequence steps)
    {
        if (!IsAfterQuiz)
            _entrances.AppendTo(steps);
        if (IsQuizReward)
            steps.Call(() => Ui.LevelEffect.Active = true);

        // From LevelIndex 13 on, the offer comes on odd values only: a last verse level of 3 shows
        // it, 4 does not.
        Ui.RewardTv.Active = !IsAfterQuiz && Progress.LevelIndex >= FirstVideoLevel && Progress.GetLastLevelVerseLevel() % 2 == 1;
        // Without the offer and without quizzes, the column returns to ButtonsY, even where
        // Prepare had raised it to -160 for a tagged button.
        if (Ui.RewardTv.Active)
        {
            steps.Append(PopIn(Ui.RewardTv));
            _video.Announce();
        }
        else if (!IsQuizReward)
            Ui.Buttons.Y = ButtonsY;

        steps.Call(() => Announce(Ui.LevelEffect)).Append(PopIn(Ui.LevelNewGame)).Call(() => Ui.LevelNewGame.ShowTagEffect(true));
    }

    static void Announce(Node effect)
    {
        SoundMgr.Inst.PlaySound(AudioIndex.WinNextLevel);
        effect.Active = true;
    }
}
