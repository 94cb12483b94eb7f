namespace Quillora.Game.Activities.Entrances;

/// <summary>The player's place in a race, on a small gold tag.</summary>
public sealed class RankBadge : Box
{
    readonly Label _ranking = Theme.Heading("Ranking", Theme.SmallestSize);

    public RankBadge() : base("RankingWrapper", Theme.PaleGold, Round) =>
        this.Outlined(Theme.Gold, 3).Sized(122, 44).Add(_ranking);

    public void Show(int rank) => _ranking.Text = LocaleMgr.Translate("164", rank);
}
