namespace Quillora.Game.Activities.Quiz;

public sealed class QuizWrongRewardUI : BaseUI
{
    public readonly Label TitleText, SubTitleText;
    public readonly UIButton CloseBtnUIButton;
    public readonly CoinHeap Coins;
    public readonly PillButton PassUIButton, RetryUIButton;

    public QuizWrongRewardUI() => Content.Add(
        new DialogWindow("BgWIndow", height: 920, out TitleText, out CloseBtnUIButton)
        {
            (Coins = new CoinHeap().At(0, 180)),
            (SubTitleText = Theme.Prose("SubTitle", height: 120).At(0, -140)),
            new Row("Btns", spacing: 32)
            {
                (PassUIButton = Theme.Pill("Pass", Theme.Second, caption: "PassInfo")),
                (RetryUIButton = Theme.Pill("Retry", Theme.Go, caption: "RetryInfo")),
            }.At(0, -325),
        });
}
