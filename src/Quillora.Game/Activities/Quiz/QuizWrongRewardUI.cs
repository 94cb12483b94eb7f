/*
 * Builds the wrong-answer dialog as one nested tree, with the pass and retry pills in a row under
 * the prose. The out arguments and inline assignments fill the fields through which the page sets
 * texts and listeners.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class QuizWrongRewardUI : BaseUI
{
    public readonly Label TitleText, SubTitleText;
    public readonly UIButton CloseBtnUIButton;
    public readonly PillButton PassUIButton, RetryUIButton;

    public QuizWrongRewardUI() => Content.Add(
        new DialogWindow("BgWIndow", height: 820, out TitleText, out CloseBtnUIButton)
        {
            new CoinHeap().At(0, 125),
            (SubTitleText = Theme.Prose("SubTitle", height: 120).At(0, -100)),
            new Row("Btns", spacing: 32)
            {
                (PassUIButton = Theme.Pill("Pass", Theme.Second, caption: "PassInfo")),
                (RetryUIButton = Theme.Pill("Retry", Theme.Go, caption: "RetryInfo")),
            }.At(0, -275),
        });
}
