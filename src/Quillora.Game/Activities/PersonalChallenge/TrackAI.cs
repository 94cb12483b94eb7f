using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>An opponent's lane; its prize is the gift box of its rank.</summary>
public sealed class TrackAI : Track
{
    readonly GiftView _rewardBox;

    public TrackAI(int positionId) : this(positionId, new GiftView("RewardBox", 136)) { }

    TrackAI(int positionId, GiftView rewardBox) : base(positionId, Theme.Paper, Theme.Second, rewardBox) => _rewardBox = rewardBox;

    public override void Prepare()
    {
        base.Prepare();
        NameText.Text = Race.GetAIName(PositionId);
    }

    protected override void ShowPrize(int rank) => _rewardBox.Wrap(RaceArt.DoveGift(rank));
}
