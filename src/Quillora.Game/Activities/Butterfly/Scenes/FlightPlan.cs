namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <param name="Paths">World points, without the start and ending on the waypoint.</param>
public sealed record FlightPlan(Waypoint Waypoint, Vector2[] Paths, float Seconds);
