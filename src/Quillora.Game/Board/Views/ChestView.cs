using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Board.Views;

/// <summary>The gift on a cell after a run of wrong swipes. Watching a video opens it.</summary>
public sealed class ChestView : Button
{
    const string Waving = "GameTrialBoxWave", Opening = "GameTrialBoxDisappear";
    const int HintWorth = 80;

    static readonly VideoOffer Video =
        new(AdPosition.Wrong4TimesGift, BtnShow.BtnNameEnum.BtnNameWrongRewardBox, BtnShow.SourceEnum.SourceWrong4timesGift);

    readonly ClipPlayer _chestAnim;

    public ChestView() : base("Chest")
    {
        var gift = new Node("Gift")
        {
            Theme.Icon("Box", "gift", 164).At(0, 4),
            new Box("Badge", Theme.Amber, Box.Round) { Theme.Icon("Video", "video", 48) }
                .Outlined(Color.White, 5).Sized(80).At(54, -54),
        };
        this.Sized(200).Add(gift);
        _chestAnim = Attach(new ClipPlayer(
            new Clip(Waving, 1.8f, loops: true)
                .Rotation(gift, (0, 0), (0.1f, 11), (0.25f, -11), (0.4f, 8), (0.55f, -5), (0.7f, 0))
                .Scale(gift, (0, 1), (0.25f, 1.1f), (0.7f, 1))
                .Alpha(gift, (0, 1)),
            new Clip(Opening, 0.3f).Rotation(gift, (0, 0)).Scale(gift, (0, 1), (0.3f, 1.6f)).Alpha(gift, (0.1f, 1), (0.3f, 0))));
    }

    /// <summary>Tells analytics that a chest, and so a video, is on offer.</summary>
    public static void ReportShown() => Video.Announce();

    /// <summary>Asks for the video, and calls back only if it is watched to the end.</summary>
    public void Offer(Action watched)
    {
        Video.ReportClick();
        Video.Play(() =>
        {
            watched();

            // No coins move: it is counted as a hint's worth that was given and spent.
            AnalyzeMgr.SendCoinChange($"{HintWorth}", CoinsChange.SourceEnum.SourceWrong4timesGift, 0);
            AnalyzeMgr.SendCoinChange($"{-HintWorth}", CoinsChange.SourceEnum.SourceHint, 0);
        });
    }

    public void Wave()
    {
        if (Active)
            _chestAnim.Play(Waving);
    }

    public void Rest() => _chestAnim.Stop();

    public void Open() => _chestAnim.Play(Opening);
}
