/*
 * Moves one butterfly through flight, rest and take-off, with tweens on this node and wing clips
 * on the item inside. SetButterflyInfo starts the first flight, and each flight ends in Arrive,
 * which either flies on or settles and sets a timer for TakeOff. A tap in flight is remembered
 * until Arrive; a tap at rest takes off at once.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A butterfly that flies from flower to flower and rests on each, unless it is tapped.</summary>
public sealed class ButterflyFly : RecyclableItem
{
    public const float ButterFlyBeginScale = 1.5f, ButterFlyScale = 0.56f;
    const float TimeDelay = 5.3f, TimeRotate = 0.38f;

    /// <summary>
    /// The style indexes this and the rests in ButterflyAnimationController, so both need the same
    /// number of entries.
    /// </summary>
    static readonly float[] StopAngles = [-24, 18, -25];

    readonly ButterflyHatchItem _butterflyItem = new();
    readonly ButterflyAnimationController _animationController;
    WaypointSlots _waypointSlots = null!;
    /// <summary>
    /// Locked from the start of a flight to the end of the rest there, until ClearButterfly lets it
    /// go.
    /// </summary>
    Waypoint? _waypoint;
    Tween? _turn;
    int _butterFlyStyle;
    bool _isClickButterFly;

    public ButterflyFly() : base(nameof(ButterflyFly))
    {
        _animationController = new ButterflyAnimationController(_butterflyItem);
        Add(new Button("Button") { _butterflyItem }.Sized(360)).Clicked += OnClickButterFlyButton;
    }

    public bool IsFlying { get; private set; }

    /// <param name="hatchedAt">Where a new one sets out from, large. The others set out from a flower.</param>
    public void SetButterflyInfo(WaypointSlots waypointSlots, int index, Vector2? hatchedAt)
    {
        (_waypointSlots, _isClickButterFly, Rotation) = (waypointSlots, false, 0);
        SetScale(hatchedAt == null ? ButterFlyScale : ButterFlyBeginScale);
        // The position must be set before the flight starts, because the path is planned from it.
        WorldPosition = hatchedAt ?? waypointSlots.GetNextWaypoint().WorldPosition;
        _butterflyItem.SetHatchButterflySprite(index);
        _animationController.PlayDefaultFlyAni();
        ButterFlyFlyToTarget();
    }

    /// <summary>
    /// Without this, a butterfly put away would keep its waypoint locked.
    /// </summary>
    protected override void Disabled() => ClearButterfly();

    void ClearButterfly()
    {
        this.KillTweens();
        _waypoint?.IsLock = false;
        _waypoint = null;
    }

    void ButterFlyFlyToTarget()
    {
        // Drops what is left of the last step, so that a tap at rest does not leave the old timer
        // to fire.
        ClearButterfly();
        var plan = _waypointSlots.GetBezierPath(WorldPosition);
        _waypoint = plan.Waypoint;
        _waypoint.IsLock = IsFlying = true;
        _butterFlyStyle = Dice.Looks.Range(0, StopAngles.Length);
        this.ScaleTo(ButterFlyScale, plan.Seconds);
        this.FlyAlong(plan.Paths, plan.Seconds, Ease.InOutSine, reached => WaypointChange(plan, reached)).OnComplete(Arrive);
    }

    /// <summary>Turns towards the point after the one that it is heading for.</summary>
    void WaypointChange(FlightPlan plan, int reached)
    {
        // Nothing follows the last point, so no turn is made for it. Each turn lasts one point's
        // share of the flight: 6 seconds over 3 points gives 2.
        if (reached + 1 < plan.Paths.Length)
            TurnBy(LookAtAngle(plan.Paths[reached + 1]), plan.Seconds / plan.Paths.Length);
    }

    float LookAtAngle(Vector2 targetPos)
    {
        var ahead = WorldToLocal(targetPos);
        // The angle is relative to the present heading: a point straight ahead gives 0, one
        // directly to the right -90.
        return -float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Y));
    }

    void TurnBy(float degrees, float seconds)
    {
        // Two turns at once would pull the rotation both ways.
        _turn?.Kill();
        _turn = this.TurnTo(Rotation + degrees, seconds, Ease.Linear);
    }

    void Arrive()
    {
        if (_isClickButterFly)
        {
            _isClickButterFly = false;
            _animationController.PlayDefaultFlyAni();
            ButterFlyFlyToTarget();
            return;
        }

        IsFlying = false;
        _animationController.PlayStopAni(_butterFlyStyle);
        // The remainder picks the shorter way round: from 350 to 18 it turns by 28, not -332.
        TurnBy(MathF.IEEERemainder(StopAngles[_butterFlyStyle] - Rotation, 360), TimeRotate);
        Tween.After(this, TimeRotate + TimeDelay, TakeOff);
    }

    void TakeOff()
    {
        _animationController.PlayBeginFlyAni(_butterFlyStyle);
        ButterFlyFlyToTarget();
    }

    void OnClickButterFlyButton()
    {
        ButterflyShowPage.Report(ActivBtnClick.BtnNameEnum.BtnNameButterflyBtn);
        if (IsFlying)
            _isClickButterFly = true;
        else
            TakeOff();
    }
}
