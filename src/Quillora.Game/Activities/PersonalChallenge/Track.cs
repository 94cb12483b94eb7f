/*
 * Shows one racer's lane and flies its dove from the progress last shown to the current one.
 * Prepare sets the stored progress without motion, while the parameterless UpdateProgress
 * synchronises first and then animates. Both end in UpdateProgress(bool), which starts a new
 * sequence that UpdatePosition fills with the flight and UpdateRank with the prize's slide, ending
 * in Arrived. Subclasses hand in the prize node, dress it in ShowPrize and may listen to Arrived.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>
/// One racer's lane: a dove on its way to the ark, a medal for the first three, and their prize once they arrive.
/// </summary>
public abstract class Track : Node
{
    const int Goal = PersonalChallengeDataMgr.Goal;
    /// <summary>
    /// WholeLaneTime is the seconds for a full lane; shorter flights take their share. ClaimOffset
    /// is both how far inside the right edge the prize rests and how far outside it starts.
    /// </summary>
    const float LaneWidth = 550, WholeLaneTime = 4, ClaimOffset = 150;

    readonly Picture _normalMedal = Theme.Icon("NormalMedal", (Sprite?)null, 104),
        _medalClaimImage = Theme.Icon("Medal", (Sprite?)null, 124);
    readonly Label _progressText =
        Theme.Heading("Progress", 36).Tinted(Theme.SoftInk).Aligned(Anchor.Right).Sized(120, 50).At(144, 48);
    readonly Dove _dove = new Dove("Dove", 124).At(Anchor.Left, 0, 2);
    readonly Slider _progressSlider;
    readonly Node _claimMedal, _claimGo;
    /// <summary>
    /// Replaced at every UpdateProgress(bool), and null until the first, so the two private update
    /// methods must be reached through it.
    /// </summary>
    Sequence _sequence = null!;

    /// <param name="prize">What slides in over the ark when the racer arrives among the first three.</param>
    protected Track(int positionId, Color paper, Color trail, Node prize) : base($"Track{positionId + 1}")
    {
        (PositionId, Claim) = (positionId, prize.At(Anchor.Right, -ClaimOffset, 0));
        this.Sized(1000, 164).Holding(
            new Box("Card", paper.Lighter(0.55f), Theme.CardRadius).FadingTo(paper.Darker(0.04f)).Shadowed(Theme.SoftShadow)
                .Stretched(),
            Theme.Icon("Place", RaceArt.Medal(1), 104).Faded(0.16f)
                .Set(place => place.Tone = Tone.Silhouette(Theme.Royal)).At(-428, -2),
            _normalMedal.At(-428, -2),
            _claimMedal = new Node("ClaimMedal") { Theme.Glow("Glow", 190), _medalClaimImage }.At(-428, -4),
            NameText, _progressText,
            Ark = new Picture("Ark", RaceArt.Dove("icon_ark")).At(372, 0),
            _progressSlider =
                Theme.ProgressBar("Lane", LaneWidth, 36, trail, Theme.Royal.WithAlpha(0.25f)).At(-71, -42).Holding(_dove),
            _claimGo = new Node("Right") { Claim }.Stretched().Clipped(Theme.CardRadius));
    }

    /// <summary>The prize has slid in.</summary>
    protected event Action? Arrived;

    protected static PersonalChallengeDataMgr Race => PersonalChallengeDataMgr.Inst;

    protected int PositionId { get; }

    protected Label NameText { get; } = Theme.Caption("Name", 40).Aligned(Anchor.Left).Sized(340, 56).At(-176, 48);

    Node Claim { get; }

    Node Ark { get; }

    /// <summary>
    /// Fractions are dropped and any overshoot is cut, so 7.9 shows as 7 and 13.4 as 12. The cap
    /// lets Points == Goal serve as the test for arrival.
    /// </summary>
    int Points => Math.Min((int)Race.GetPersonLastProgress(PositionId), Goal);

    /// <summary>Shows the progress last seen.</summary>
    public virtual void Prepare() => UpdateProgress(isAnim: false);

    /// <summary>If the device is online, flies on to the current progress.</summary>
    public void UpdateProgress()
    {
        if (!PersonalChallengeHandler.IsNetworkAvailable())
            return;
        // This overwrites the progress that Points reads, but the slider still holds the old fill,
        // and the flight starts from there.
        PersonalChallengeHandler.TrySyncProgress();
        UpdateProgress(isAnim: true);
    }

    public void UpdateProgress(bool isAnim)
    {
        // Position goes before rank: the prize must be queued behind the flight, and UpdateRank
        // reads the fill that UpdatePosition may have set directly.
        _sequence = new Sequence(this);
        UpdatePosition(isAnim);
        UpdateRank(isAnim);
    }

    /// <summary>Dresses the prize for a rank from 1 to 3.</summary>
    protected virtual void ShowPrize(int rank) { }

    /// <summary>
    /// Follows the slider's fill, so the dove moves along while it is animated. In a lane 550 wide
    /// it goes from 20 when empty, through 285 at half, to 550 when full.
    /// </summary>
    protected override void LateUpdate() => _dove.X = 20 + _progressSlider.Fill * (_progressSlider.Width - 20);

    void UpdatePosition(bool isAnim)
    {
        int points = Points;
        float target = (float)points / Goal, distance = Math.Abs(target - _progressSlider.Fill);
        _progressText.Text = $"{points}/{Goal}";
        // One point is 1/12, about 0.083, so this skips the flight only when there is no new
        // point. Going from 3 to 6 points is a distance of 0.25 and takes one second.
        if (isAnim && distance > 0.01f)
        {
            _dove.Anim.Play(Dove.Racing);
            _sequence.Append(_progressSlider.FillTo(target, distance * WholeLaneTime)).Call(Settle);
            return;
        }
        _progressSlider.Fill = target;
        Settle();

        void Settle()
        {
            _dove.Anim.Play(Dove.Hovering);
            _dove.Active = points < Goal;
        }
    }

    void UpdateRank(bool isAnim)
    {
        int rank = Race.GetPersonRank(PositionId);
        // A racer who reaches the goal in fourth place gets neither medal nor prize, and the ark
        // stays visible.
        bool hasMedal = rank <= RaceDataMgr.Podium, hasPrize = hasMedal && Points == Goal;
        // True only if the lane still has to fly to its end. A lane that is already full shows its
        // prize at once; an arriving one keeps the ark and plain medal until the flight is over.
        bool arrives = hasPrize && isAnim && _progressSlider.Fill < 1;
        (_claimGo.Active, _claimMedal.Active, Ark.Active) = (hasPrize, hasPrize && !arrives, !hasPrize || arrives);
        _normalMedal.Active = hasMedal && !_claimMedal.Active;
        if (hasMedal)
        {
            _normalMedal.Sprite = _medalClaimImage.Sprite = RaceArt.Medal(rank);
            ShowPrize(rank);
        }
        if (!arrives)
            return;

        // Parks the prize beyond the right edge, where the clipping of _claimGo hides it until it
        // slides in.
        Claim.X = ClaimOffset;
        _sequence.Call(() =>
        {
            _normalMedal.Active = Ark.Active = false;
            SoundMgr.Inst.PlaySound(AudioIndex.DoveClaim);
        }).Append(Claim.MoveXTo(-ClaimOffset, 0.3f)).Call(() =>
        {
            _claimMedal.Active = true;
            Arrived?.Invoke();
        });
    }
}
