/*
 * Builds one gift box and the clips that animate it. The lid, coins and glow belong to the
 * tappable gift, while the amount, the video button and the check mark sit below it. One clip
 * player moves the box and the check mark, the other the amount and the video button, so both can
 * run at once. Both buttons lead to OnClick.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Modes.Daily.Gift;

public sealed partial class DailyRewardGift
{
    const string GiftIdle = "DailyRewardGift_Idle", GiftOpen = "DailyRewardGift_Open", GiftOpened = "DailyRewardGiftOpened";
    const string RewardShow = "DailyGiftRewardShow", CoinsOpen = "DailyRewardGiftCoins_Open";
    /// <summary>
    /// The lid's heights within the box when closed and open, its tilt when open, and the moment in
    /// the opening clips at which the lid lifts and the coins start to grow.
    /// </summary>
    const float LidDown = 166, LidUp = 272, LidTilt = 14, Burst = 0.3f;

    readonly Node _reward;
    readonly Label _textCoin;
    readonly UIButton _uiButtonVideo;
    readonly ClipPlayer _animatorGift, _animatorReward;

    public DailyRewardGift(string name, Color paper) : base(name)
    {
        Node glow, box, coins, lid, taken;
        var uiButtonGift = Add(new UIButton("Gift")
        {
            (glow = Theme.Glow("Glow", 380).At(0, 30)),
            new Box("Shadow", Theme.Parchment, Box.Round).Sized(250, 34).At(0, -128),
            (box = new Node("Box")
            {
                (coins = Theme.Icon("Coins", "coins", 190).At(0, 176)),
                Art("gift_box").Tinted(paper).At(0, 80),
                Art("gift_band").At(0, 80),
                (lid = new Node("Lid") { Art("gift_lid").Tinted(paper.Lighter(0.1f)), Art("gift_bow").At(0, 40) }),
            }.At(0, -130)),
        }.Sized(270, 300));
        _textCoin = Theme.Heading("TextCoin", 60).Fitted();
        _reward = Add(new Row("Reward", spacing: 12) { Theme.Coin("Coin", 68), _textCoin }.At(0, -204));
        _uiButtonVideo = Add(Theme.VideoPill("Video", 256, 108).Saying("Open").At(0, -318));
        taken = Add(new CheckMark("Taken", 84).At(0, -316));

        // Gives a starting key to each property that the box clips move. Open 0 puts the lid at
        // 166 with coins, glow and check mark hidden; open 1 puts it at 272, tilted by 14, with
        // all three shown.
        Clip Pose(Clip clip, float open) => clip
            .Y(lid, (0, float.Lerp(LidDown, LidUp, open))).Rotation(lid, (0, LidTilt * open))
            .Rotation(box, (0, 0)).Scale(box, (0, 1))
            .Scale(coins, (0, open)).Alpha(glow, (0, open)).Scale(taken, (0, open));

        // GiftOpened has no length and is only a pose. GiftIdle rocks the box for the first 0.6 of
        // its 2.4 and then rests. GiftOpen squashes the box just before Burst, and its lid, coin
        // and glow keys begin there with the closed values, so that it carries on from the idle
        // pose.
        _animatorGift = Attach(new ClipPlayer(
            Pose(new Clip(GiftOpened, 0), open: 1),
            Pose(new Clip(GiftIdle, 2.4f, loops: true), open: 0)
                .Rotation(box, (0, 0), (0.12f, 5), (0.3f, -5), (0.48f, 3), (0.6f, 0)),
            new Clip(GiftOpen, 0.8f)
                .Rotation(box, (0, 0), (0.08f, 7), (0.18f, -7), (Burst, 0))
                .ScaleY(box, (0, 1), (Burst - 0.05f, 0.86f), (Burst + 0.1f, 1.08f), (0.6f, 1))
                .Y(lid, (Burst, LidDown), (0.6f, LidUp, Ease.OutBack)).Rotation(lid, (Burst, 0), (0.6f, LidTilt))
                .Scale(coins, (Burst, 0), (0.6f, 1, Ease.OutBack)).Alpha(glow, (Burst, 0), (0.6f, 1))
                .Scale(taken, (0.5f, 0), (0.8f, 1, Ease.OutBack))
                .Event(Burst, () => PfxMgr.Inst.Show(PfxType.StarCollect, coins.WorldPosition, parent: Parent))));
        // RewardShow brings in the amount shortly before the video button. CoinsOpen starts at
        // Burst, in step with the lid.
        _animatorReward = Attach(new ClipPlayer(
            new Clip(RewardShow, 0.9f)
                .Scale(_reward, (0.5f, 0), (0.8f, 1, Ease.OutBack)).Scale(_uiButtonVideo, (0.6f, 0), (0.9f, 1, Ease.OutBack)),
            new Clip(CoinsOpen, 0.8f).Scale(_reward, (Burst, 0), (0.55f, 1.35f), (0.8f, 1))));

        // An open box takes no more taps. The video button needs no such check, since it is hidden
        // once the box is open and OnClick tests for that too.
        uiButtonGift.AddListener(OnClick, beforeCheck: () => !IsOpened);
        _uiButtonVideo.AddListener(OnClick);
    }

    static Picture Art(string sprite) => new(sprite, ResMgr.Sprite("Atlas/Daily", sprite));
}
