/*
 * Builds the dove race page: the sea behind, a title with the countdown, the rules panel and one
 * lane per racer, the player's on top. The constructor puts the nodes in their resting places and
 * composes one entrance clip that brings them in from the side. That clip's player is attached to
 * Content and exposed as AnimAnim, and the buttons, lanes and guide hand are exposed too, with the
 * hand starting inactive.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

public sealed class PCShowUI : BaseUI
{
    public const float EnterTime = 2;
    const float FirstTrackY = -1070, TrackPitch = 180;

    public readonly ClipPlayer AnimAnim;
    public readonly UIButton HowToPlayUIButton;
    public readonly RaceCountdown Time;
    public readonly TrackPlayer Player = new();

    /// <summary>By position.</summary>
    public readonly Track[] Tracks;
    public readonly GuideHand HandGo;

    public PCShowUI() : base(backdrop: false)
    {
        // The player's lane comes first and the opponents take positions 1 to 4, so an index here
        // equals the position by which a lane looks up its progress and rank.
        Tracks =
            [Player, .. Enumerable.Range(1, PersonalChallengeDataMgr.RacerCount - 1).Select(position => new TrackAI(position))];
        var sea = new Seascape("Bg");
        var dove = new Dove("Dove", 210, Dove.Homing).At(0, 490);
        var title = new Node("Title")
        {
            Theme.PageRibbon("Name", out var name),
            (Time = new RaceCountdown("Time").At(0, -110)),
        }.At(Anchor.Top, 0, -92);
        name.Text = LocaleMgr.Translate("157");
        var rules = Theme.GlassPanel("RecordActivities").Sized(1000, 96).At(Anchor.Top, 0, -916).Holding(
            Theme.Icon("GodeMeda", RaceArt.Medal(1), 116).At(-440, -6),
            Theme.Title("CenterInfo", 40).Saying("The first three doves home win a gift!").Sized(840, 70).At(40, 0));

        var enter = new Clip("PCShowEnter", EnterTime)
            .Alpha(Content, (0, 0), (0.25f, 1))
            .X(sea.Boat, (0, 620), (1.6f, 60, Ease.OutCubic))
            .Rotation(sea.Boat, (0, 3), (0.7f, -3), (1.4f, 2), (EnterTime, 0))
            .X(dove, (0.3f, -700), (EnterTime, -330, Ease.OutCubic))
            .Alpha(rules, (0.4f, 0), (0.8f, 1));
        // Lanes set out 0.16 s apart. The fifth (i = 4) rests at -1790 and moves from 1.14 s to
        // 1.74 s, inside EnterTime.
        foreach (var (i, track) in Tracks.Index())
            enter.X(track.At(Anchor.Top, 0, FirstTrackY - i * TrackPitch), (0.5f + i * 0.16f, -1080),
                (1.1f + i * 0.16f, 0, Ease.OutBack));
        AnimAnim = Content.Attach(new ClipPlayer(enter));

        Content.Holding(
            sea.Stretched().TakingHits(), dove, title, rules, new Node("Track").Stretched().Holding(Tracks),
            HowToPlayUIButton = Theme.GlassDisc("HowToPlay", "help").At(Anchor.TopRight, -90, -90),
            HandGo = new GuideHand().At(Anchor.Top, 330, FirstTrackY - 40).Inactive());
    }
}
