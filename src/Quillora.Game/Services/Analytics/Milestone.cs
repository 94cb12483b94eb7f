namespace Quillora.Game.Services.Analytics;

/// <summary>An event that is sent when a counter stands at exactly <paramref name="Count"/> soon after the install.</summary>
/// <param name="LastPlayDay">The last day on which it counts; the day of the install is 0.</param>
/// <param name="Paired">A standard event that follows it, for the social back end alone.</param>
public sealed record Milestone(int LastPlayDay, int Count, string Event, string? Paired = null, bool IsUsOnly = false);
