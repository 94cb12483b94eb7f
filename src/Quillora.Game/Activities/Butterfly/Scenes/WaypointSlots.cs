namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A scene's resting places, and the curves that lead from one to another. Distances are in world units.</summary>
public sealed class WaypointSlots : Node
{
    const int SegmentNum = 12, TryMaxCount = 4;
    const float MinimumDistance = 3.8f, FlySpeed = 1.9f;

    /// <summary>The margin of the screen in which no butterfly rests.</summary>
    const float Offset = 50;

    readonly List<Waypoint> _waypoints;
    int _lastPointIndex = -1;

    /// <param name="places">In canvas units. At least one must be in view.</param>
    public WaypointSlots(params (float X, float Y)[] places) : base(nameof(WaypointSlots)) =>
        _waypoints = [.. places.Select((place, i) => Add(new Waypoint($"Waypoint{i}").At(place.X, place.Y)))];

    static Dice Dice => Dice.Looks;

    /// <summary>Once it is in its place on the page.</summary>
    public void Init()
    {
        foreach (var waypoint in _waypoints)
            waypoint.Active = IsInView(waypoint.WorldPosition);
        _waypoints.RemoveAll(waypoint => !waypoint.Active);
    }

    /// <summary>A free one if there is any, and seldom the same twice running.</summary>
    public Waypoint GetNextWaypoint()
    {
        var free = _waypoints.FindAll(waypoint => !waypoint.IsLock);
        if (free.Count == 0)
            return Dice.Pick(_waypoints);

        int index = Dice.Range(0, free.Count);
        _lastPointIndex = index == _lastPointIndex ? Dice.Range(0, free.Count) : index;
        return free[_lastPointIndex];
    }

    /// <summary>Chooses a waypoint, a far one for choice, and a bow or an S that leads there.</summary>
    public FlightPlan GetBezierPath(Vector2 nowPos)
    {
        var waypoint = GetNextWaypoint();
        for (int i = 0; i <= TryMaxCount && Vector2.Distance(nowPos, waypoint.WorldPosition) < MinimumDistance; i++)
            waypoint = GetNextWaypoint();

        var target = waypoint.WorldPosition;
        float distance = Vector2.Distance(nowPos, target);
        var paths = distance > MinimumDistance && Dice.Chance(0.5f)
            ? CalculatePaths3(nowPos, target)
            : CalculatePaths2(nowPos, target, isShort: distance < MinimumDistance);
        return new FlightPlan(waypoint, paths, distance / FlySpeed);
    }

    static bool IsInView(Vector2 worldPos) =>
        Vector2.LessThanAll(Vector2.Abs(worldPos) * Canvas.UnitsPerWorldUnit, Canvas.Size / 2 - new Vector2(Offset));

    static Vector2[] CalculatePaths2(Vector2 nowPos, Vector2 endPos, bool isShort) =>
        MathUtils.Bezier2Path(nowPos, (isShort ? 0.5f : Dice.Range(1, 1.5f)) * EitherSide(), endPos, SegmentNum);

    static Vector2[] CalculatePaths3(Vector2 nowPos, Vector2 endPos)
    {
        var way = Vector2.Normalize(endPos - nowPos);
        var aside = new Vector2(-way.Y, way.X) * Dice.Range(1.5f, 2) * EitherSide();
        return MathUtils.Bezier3Path(
            nowPos, Vector2.Lerp(nowPos, endPos, 0.45f) + aside, Vector2.Lerp(nowPos, endPos, 0.55f) - aside, endPos, SegmentNum);
    }

    static int EitherSide() => Dice.Chance(0.5f) ? -1 : 1;
}
