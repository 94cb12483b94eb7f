/*
 * Turns the node trees of the game and the overlay into one list of placements, each with its
 * transform, clip, opacity and order worked out. Invalidate only marks the list stale, and the
 * next read of Placements rebuilds it, so several changes in a row cost one rebuild. AddTree picks
 * the subtrees in order, Add walks each one, and Place derives a child's values from its parent's.
 */
using System.Runtime.InteropServices;

namespace Quillora.Engine.Scene;

/// <summary>The shown tree flattened from back to front. Drawing and hit tests both read it, so they cannot disagree.</summary>
sealed class DisplayList(Node game, Node overlay)
{
    readonly List<Placement> _placements = [];
    /// <summary>
    /// Work list of AddTree, empty again whenever it returns.
    /// </summary>
    readonly List<Placement> _lifted = [];
    bool _stale = true;

    public ReadOnlySpan<Placement> Placements
    {
        get
        {
            if (_stale)
            {
                _placements.Clear();
                AddTree(game);
                AddTree(overlay);
                _stale = false;
            }
            // The span looks into the list itself, so it must not be kept across a rebuild.
            return CollectionsMarshal.AsSpan(_placements);
        }
    }

    public void Invalidate() => _stale = true;

    public Node? HitAt(Vector2 screen)
    {
        var point = screen - Canvas.Size / 2;
        var placements = Placements;
        // Backwards, because the last placement is the frontmost.
        for (int i = placements.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref placements[i];
            // The clip is tested in canvas units but the bounds in the node's own, hence the
            // inverse; a node scaled to zero has none and cannot be hit.
            if (placed.Reachable && placed.Node.TakesHits && placed.Clip.Contains(point)
                && Matrix3x2.Invert(placed.Node.ToCanvas, out var toLocal)
                && placed.Bounds.Contains(Vector2.Transform(point, toLocal)))
                return placed.Node;
        }
        return null;
    }

    // Subtrees with an order of their own are put aside, then taken lowest first.
    void AddTree(Node root)
    {
        _lifted.Add(new Placement(root, Canvas.Bounds, Matrix3x2.Identity, 1, Canvas.Bounds, default, 0, 0, true));
        while (_lifted.Count > 0)
        {
            int lowest = 0;
            for (int i = 1; i < _lifted.Count; i++)
            {
                // Strictly less, so among equals the one put aside first goes first.
                if (_lifted[i].Order < _lifted[lowest].Order)
                    lowest = i;
            }
            var next = _lifted[lowest];
            _lifted.RemoveAt(lowest);
            Add(next);
        }
    }

    void Add(in Placement placed)
    {
        if (placed.Node is Graphic || placed.Node.TakesHits)
        {
            // Nearly always the end: only a subtree ordered below its own parent goes further back.
            int at = _placements.Count;
            // With orders 0, 0, 2 in the list, a 1 lands before the 2. The walk stops at a node of
            // the other tree, so a low order cannot put the overlay behind the game.
            while (at > 0 && _placements[at - 1].Order > placed.Order
                && _placements[at - 1].Node.InOverlay == placed.Node.InOverlay)
                at--;
            _placements.Insert(at, placed);
        }

        foreach (var child in placed.Node.ChildList)
        {
            if (!child.IsShown)
                continue;
            // Without an order of its own a child shares its parent's. A lifted one drops the clip
            // but still inherits transform, opacity and reachability.
            if (child.Order == null)
                Add(Place(child, placed));
            else
                _lifted.Add(Place(child, placed with { Clip = Canvas.Bounds, Radius = 0, Order = child.Order.Value }));
        }
    }

    static Placement Place(Node node, in Placement parent)
    {
        var placed = parent with
        {
            Node = node,
            Bounds = node.BoundsWithin(parent.Bounds),
            Drawn = node.ToParent(parent.Bounds, node.Emphasis) * parent.Drawn,
            Alpha = parent.Alpha * node.Alpha,
            Reachable = parent.Reachable && !node.IgnoresPointer,
        };
        if (!node.Clips)
            return placed;

        var cut = placed.Bounds.Through(placed.Drawn);
        placed = placed with { Clip = parent.Clip.Intersect(cut) };
        // The radius follows the node's scale, so 20 at a scale of 0.5 becomes 10, and a mirrored
        // node's stays positive.
        return node.ClipRadius > 0
            ? placed with { Rounded = cut, Radius = node.ClipRadius * Math.Abs(node.TotalScale.X) }
            : placed;
    }
}
