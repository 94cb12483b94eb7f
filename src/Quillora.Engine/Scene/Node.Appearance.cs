namespace Quillora.Engine.Scene;

public partial class Node
{
    /// <summary>The opacity of the node and all below it. A transparent node still takes its hits.</summary>
    public float Alpha { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Cuts the node and all below it, hits too, to its rectangle.</summary>
    public bool Clips { get; set => Restyle(ref field, value); }

    /// <summary>Rounds the corners of the cut.</summary>
    public float ClipRadius { get; set => Restyle(ref field, value); }

    /// <summary>
    /// Takes the node and all below it out of their parent's drawing order (and its clip) into this one, which counts
    /// across the whole stage: higher is in front, for hits too, and equals keep the tree's order.
    /// </summary>
    public int? Order { get; set => Restyle(ref field, value); }

    /// <summary>Whether its rectangle stops the pointer. Only controls do unless told to.</summary>
    public bool TakesHits { get; set => Restyle(ref field, value); }

    /// <summary>Lets the pointer pass through the node and all below it.</summary>
    public bool IgnoresPointer { get; set => Restyle(ref field, value); }

    /// <summary>Sets a field that changes what is drawn.</summary>
    protected bool Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Redraw();
        return true;
    }

    /// <summary>Sets a field that may also move other nodes.</summary>
    protected bool Reshape<T>(ref T field, T value)
    {
        bool changed = Restyle(ref field, value);
        if (changed)
            Resized();
        return changed;
    }

    /// <summary>Says that what this node draws has changed.</summary>
    public void Redraw()
    {
        if (IsShown)
            Stage.Current.Changed(layout: false);
    }

    void Resized()
    {
        if (IsShown)
            Stage.Current.Changed(layout: true);
    }
}
