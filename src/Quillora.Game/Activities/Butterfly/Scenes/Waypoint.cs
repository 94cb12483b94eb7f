namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A flower that a butterfly can rest on.</summary>
public sealed class Waypoint(string name) : Node(name)
{
    /// <summary>A butterfly is on it, or on its way there.</summary>
    public bool IsLock { get; set; }

    protected override void Disabled() => IsLock = false;
}
