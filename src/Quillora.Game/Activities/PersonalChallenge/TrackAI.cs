/*
 * Gives an opponent's lane its colours, its name and a gift box as the prize, leaving flight and
 * ranking to Track.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>An opponent's lane; its prize is the gift box of its rank.</summary>
public sealed class TrackAI : Track
{
    static readonly Color Sky = Color.Hex(0xA4D6F5);

    readonly GiftView _rewardBox;

    public TrackAI(int positionId) : this(positionId, new GiftView("RewardBox", 136)) { }

    /// <summary>
    /// The box goes to the base and into the field, so ShowPrize wraps the very one that slides in.
    /// </summary>
    TrackAI(int positionId, GiftView rewardBox) : base(positionId, Sky, Theme.Second.Darker(0.2f), rewardBox) =>
        _rewardBox = rewardBox;

    public override void Prepare()
    {
        base.Prepare();
        NameText.Text = Race.GetAIName(PositionId);
    }

    protected override void ShowPrize(int rank) => _rewardBox.Wrap(RaceArt.DoveGift(rank));
}
