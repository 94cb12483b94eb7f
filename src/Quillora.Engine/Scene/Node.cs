using System.Collections;

namespace Quillora.Engine.Scene;

/// <summary>A named rectangle in the scene tree. Children are drawn after their parent, in order.</summary>
public partial class Node(string name = "") : Actor, IEnumerable<Node>, ITweenStart
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>Off, the node and all below it are gone from the screen, from layouts and from the frame calls.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>
    /// Off, the node and all below it are neither drawn nor hit, but stay live and keep their place in a layout.
    /// </summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Live, and visible all the way up.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The place among its parent's children; setting it moves the node there.</summary>
    public int Index
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Resized();
        }
    }

    internal override Node Home => this;

    internal bool IsRoot { get; init; }

    internal bool InOverlay { get; set; }

    internal List<Node> ChildList => _children;

    internal List<Component> Components => _components;

    Node ITweenStart.Target => this;

    /// <summary>
    /// Makes a node this one's last child. It keeps its position relative to its anchors, so on screen it may move.
    /// </summary>
    public T Add<T>(T child) where T : Node
    {
        child.MoveUnder(this);
        return child;
    }

    /// <param name="parent">Null takes the node off the stage.</param>
    /// <param name="inPlace">Keeps where and how large it appears on screen.</param>
    public void MoveUnder(Node? parent, bool inPlace = false)
    {
        var (position, scale, rotation, extent) = (WorldPosition, TotalScale, TotalRotation, Extent);
        Resized();
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (inPlace && parent != null)
        {
            var above = parent.TotalScale;
            Size += extent - Extent;
            Scale = above.X == 0 || above.Y == 0 ? Scale : scale / above;
            Rotation = rotation - parent.TotalRotation;
            WorldPosition = position;
        }
        Refresh();
    }

    public void BringToFront() => Index = int.MaxValue;

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.SetLive(IsLive && component.Active);
        return component;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class => this as T ?? _components.OfType<T>().FirstOrDefault();

    /// <summary>All below this node, each before its own children.</summary>
    public IEnumerable<Node> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Whether this is that node or lies below it.</summary>
    public bool IsWithin(Node? ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends the node and all below it at once, with their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MoveUnder(null);
        foreach (var node in Descendants().Prepend(this).ToList())
        {
            node._components.ForEach(component => component.MarkDestroyed());
            node.MarkDestroyed();
        }
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public IEnumerator<Node> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Tween ITweenStart.Begin(Tween tween) => tween;

    public override string ToString() => Parent is { IsRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void Refresh()
    {
        bool live = Active && !IsDestroyed && (Parent?.IsLive ?? IsRoot);
        bool shown = live && Visible && (Parent?.IsShown ?? true);
        if (shown || IsShown)
            Stage.Current.Changed(layout: true);
        IsShown = shown;
        InOverlay = Parent?.InOverlay ?? (IsRoot && InOverlay);

        // A callback may switch things again, so each step reads the state afresh.
        SetLive(live);
        for (int i = 0; i < _components.Count; i++)
            _components[i].SetLive(IsLive && _components[i].Active);
        for (int i = 0; i < _children.Count; i++)
            _children[i].Refresh();
    }
}
