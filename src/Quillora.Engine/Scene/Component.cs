namespace Quillora.Engine.Scene;

/// <summary>
/// A behaviour attached to a node that it does not own. Something with a look of its own is a <see cref="Scene.Node"/>.
/// </summary>
public abstract class Component : Actor
{
    /// <summary>Set when the component is attached.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Active
    {
        get;
        set
        {
            field = value;
            SetLive(value && Node is { IsLive: true });
        }
    } = true;

    internal override Node Home => Node;
}
