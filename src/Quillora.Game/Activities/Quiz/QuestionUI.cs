namespace Quillora.Game.Activities.Quiz;

/// <summary>What the two quiz pages share: a question on a card, over four answers.</summary>
public abstract class QuestionUI : BaseUI
{
    /// <summary>In the world, between the card and the answers.</summary>
    public static readonly Vector2 PraisePosition = new(0, 1.1f);

    public readonly Label QuestionInfoText;
    public readonly QuizAnswerOption[] AnswerOptions =
        [.. Enumerable.Range(0, QuizDefine.OptionCount).Select(index => new QuizAnswerOption(index))];

    protected QuestionUI() : base(backdrop: false) => Content.Holding(
        Theme.Card("Question", 940, 440, Theme.WindowRadius).At(0, 400).Holding(
            QuestionInfoText = new Label("QuestionInfo", Font.Bold, 58, Theme.Ink) { Wraps = true, MinFontSize = Theme.ProseSize }
                .Sized(820, 300).At(0, -28),
            new Box("Emblem", Theme.Royal, Box.Round) { Theme.Icon("Book", "book", 96) }
                .Outlined(Theme.Gold, 7).Sized(148).At(Anchor.Top, 0, 0)),
        new Column("Answers4", spacing: 32).Holding(AnswerOptions).At(0, -310));
}
