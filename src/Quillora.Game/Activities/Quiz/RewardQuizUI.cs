/*
 * Adds a coin bar with a count and a purse icon to the question screen, and a clip that makes the
 * purse bounce.
 */
namespace Quillora.Game.Activities.Quiz;

public sealed class RewardQuizUI : QuestionUI
{
    public const string PurseCollect = "PurseCollect";

    public readonly ClipPlayer CoinPackageAni;
    public readonly Picture Icon;
    public readonly Label CoinCountText;

    public RewardQuizUI()
    {
        var purse = Content.Add(new Node("CoinPackageAni")
        {
            new Box("CoinBar", Theme.Royal, Box.Round)
            {
                (CoinCountText = Theme.Title("CoinCount", 54).Sized(110, 80).At(36, 0)),
                (Icon = Theme.Icon("Icon", "purse", 140).At(Anchor.Left, 24, 10)),
            }.Outlined(Theme.Gold, 6).Sized(220, 92),
        }.At(330, 620));
        // Both tracks wait until 0.45 and end at scale 1 and rotation 0, so a replay starts from
        // the resting pose.
        CoinPackageAni = purse.Attach(new ClipPlayer(new Clip(PurseCollect, 1)
            .Scale(Icon, (0.45f, 1), (0.6f, 1.25f), (0.72f, 1.05f), (0.84f, 1.2f), (1, 1))
            .Rotation(Icon, (0.45f, 0), (0.6f, 10), (0.8f, -8), (1, 0))));
    }
}
