/*
 * Builds the tile for one of the month's pictures: the picture itself, a lock panel over the same
 * area, a progress bar with its star count, and a coin label at the top edge. The constructor
 * keeps the nodes whose alpha, fill and text UpdateState, AddStar and BeginUnlocking change as the
 * tile moves from one state to the next.
 */
namespace Quillora.Game.Modes.Daily.Finish;

public sealed partial class DailyFinishItem
{
    /// <summary>
    /// The grid in DailyFinishUI uses this size too. Two columns with a gap of 28 take 832 of the
    /// card's 908, and two rows take 1100 of its 1176.
    /// </summary>
    public static readonly Vector2 CellSize = new(402, 536);

    /// <summary>
    /// The wash's alpha at full veil. Halfway through the unveiling it is 0.2, with saturation at
    /// -0.5.
    /// </summary>
    const float WashStrength = 0.4f;

    readonly Picture _collectImage;
    readonly Box _lock, _reward;
    readonly Node _progress;
    readonly Slider _slider;
    readonly Label _progressText;

    /// <summary>
    /// Index 0 gives the name DailyFinishItem1, 5 stars and 25 coins. The index must lie within
    /// both DailyDefine tables.
    /// </summary>
    public DailyFinishItem(int index) : base($"DailyFinishItem{index + 1}")
    {
        (_index, _maxStar, _rewardCount, Size) = (index, DailyDefine.MaxStars[index], DailyDefine.Rewards[index], CellSize);
        this.Holding(
            _collectImage = new Picture("CollectImage").Stretched().Clipped(Theme.CardRadius),
            _lock = new Box("Lock", Theme.Royal, Theme.CardRadius)
            {
                new Box("Rule", Color.Clear, Theme.CardRadius - 12).Outlined(Theme.PaleGold.WithAlpha(0.5f), 3).Stretched(16),
                Theme.GlassPanel("Disc").Sized(190),
                Theme.Icon("Icon", "lock", 116).At(0, 4),
            }.Stretched(),
            _progress = new Node("Progress")
            {
                (_slider = Theme.ProgressBar("Slider", 300, 60, Theme.Amber).At(16, 0)),
                (_progressText = Theme.BarCount("ProgressText", 38).At(22, 0)),
                (StarPos = Theme.Icon("StarPos", "star", 96).At(-130, 4)),
            }.At(Anchor.Bottom, 0, 72),
            _reward = new Box("Reward", Theme.Paper, Box.Round)
            {
                new Row("Line", spacing: 8)
                {
                    Theme.Coin("Coin", 56),
                    Theme.Heading("RewardText", 42).Fitted().Set(label => label.Text = $"+{_rewardCount}"),
                },
            }.Sized(210, 72).At(Anchor.Top, 0, -70));
    }

    /// <summary>Where its stars land.</summary>
    public Node StarPos { get; }

    // A picture that is still to be won shows only in shades of the month's colour.
    void Veil(float strength) => _collectImage.Tone =
        strength == 0 ? default : new Tone(Saturation: -strength, Wash: _lock.Color.WithAlpha(WashStrength * strength));
}
