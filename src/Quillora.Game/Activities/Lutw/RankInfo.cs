/*
 * Draws one line of the race's ranking. The constructor builds the nodes once, and UpdateItem
 * binds them to a racer, setting or hiding whatever depends on who it is, so that a recycled row
 * shows nothing of its last racer. While enabled, the row also listens for changes to the player's
 * details and binds itself again. RankList uses it for the scrolled rows and for the pinned copy
 * of the player's row.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>One racer's row: rank, avatar, name, the prize for that rank, and points.</summary>
public sealed class RankInfo : RecyclableItem
{
    public const float RowWidth = 1000, RowHeight = 116;

    readonly Picture _bgImage = new Picture("Bg").Sized(RowWidth, 108);
    readonly Picture _rankImage = Theme.Icon("Medal", (Sprite?)null, 96).At(-432, 2);
    readonly Label _rankText = Theme.Heading("Rank").Tinted(Theme.Bronze).At(-432, 3);
    readonly Picture _avatarsImage = new Picture("Avatar").Sized(84).At(-324, 3);
    readonly Label _nameText = Theme.Caption("Name", 42).Aligned(Anchor.Left).Sized(330, 70).At(-98, 3);
    readonly UIButton _editButton =
        new UIButton("Edit") { Theme.Icon("Icon", RaceArt.World("icon_edit"), 56) }.Sized(96).At(116, 3);
    readonly Picture _rewardImage = Theme.Icon("Coins", (Sprite?)null, 84).At(-38, 0);
    readonly Label _rewardText = Theme.Heading("Count", 38).Tinted(Theme.Bronze).At(38, 0);
    readonly Label _progressText = Theme.Title("Progress", 40).Sized(70, 60).At(24, 0);
    readonly Node _reward;
    /// <summary>
    /// The racer last bound, kept because the message about changed details does not say which row
    /// to redraw.
    /// </summary>
    int _personIndex;

    public RankInfo(string name = "RankInfo") : base(name)
    {
        this.Sized(RowWidth, RowHeight).Holding(
            _bgImage, _rankImage, _rankText, _avatarsImage, _nameText, _editButton,
            _reward = new Node("Reward") { _rewardImage, _rewardText }.At(242, 3),
            new Box("Points", Theme.Royal, Box.Round)
            {
                Theme.Icon("Icon", "star", 48).At(-38, 1), _progressText,
            }.Sized(144, 66).At(406, 3));
        _editButton.AddListener(() => UIMgr.Inst.OpenPage(UIType.PersonalInfo));
    }

    /// <summary>
    /// Takes the racer's index, not the rank: RankList turns a rank into an index first, or passes
    /// RaceDataMgr.Player for the pinned row, and the rank is looked up again here.
    /// </summary>
    public void UpdateItem(int position)
    {
        var race = LutwDataMgr.Inst;
        int rank = race.GetPersonRank(_personIndex = position);
        bool isPlayer = position == RaceDataMgr.Player, hasPrize = rank <= RaceDataMgr.Podium;

        (_rankImage.Active, _reward.Active, _rankText.Active, _rankText.Text) = (hasPrize, hasPrize, !hasPrize, $"{rank}");
        // Prizes are looked up for podium ranks only, where rank 1 reads entry 0. For the others
        // the medal and coins are already hidden, so their old sprites do no harm.
        if (hasPrize)
        {
            (_rankImage.Sprite, _rewardImage.Sprite) = (RaceArt.Medal(rank), RaceArt.Coins(rank));
            _rewardText.Text = $"{LutwDefine.RewardCoinCountArray[rank - 1]}";
        }

        // Set both ways, since a recycled row may have belonged to the player before.
        _editButton.Active = isPlayer;
        _bgImage.Sprite = RaceArt.World(isPlayer ? "bg_lutw_race_track_mine" : "bg_lutw_race_track");
        _nameText.Text = isPlayer ? CommonDataMgr.Inst.PlayerName : race.GetAIName(position);
        // The cast drops the fraction, so 12.9 points show as 12.
        _progressText.Text = $"{(int)race.GetPersonNotNetProgress(position)}";
        // A rival's id is one lower than the number the sprite lookup takes, so id 0 asks for
        // avatar 1; the player's index goes in unchanged.
        int avatar = isPlayer ? CommonDataMgr.Inst.PlayerAvatarIndex : race.GetAvatarsId(position) + 1;
        _avatarsImage.Sprite =
            CommonHandler.GetAvatarsSprite(avatar) ?? ResMgr.Sprite("Atlas/PersonalInfo", "img_avatar_default");
    }

    /// <summary>
    /// Must stay paired with the removal in Disabled, or the messenger would go on calling a row
    /// that is out of use.
    /// </summary>
    protected override void Enabled() => Messager.Add(MessageCmd.RefreshPlayerInfoIcon, OnPlayerInfoChanged);

    protected override void Disabled() => Messager.Remove(MessageCmd.RefreshPlayerInfoIcon, OnPlayerInfoChanged);

    /// <summary>
    /// Ignores both arguments, because UpdateItem reads the current name and avatar from
    /// CommonDataMgr.
    /// </summary>
    void OnPlayerInfoChanged(int avatar, bool isClaim) => UpdateItem(_personIndex);
}
