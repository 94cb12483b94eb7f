namespace Quillora.Game.App.Pools;

/// <summary>A pool of like nodes under one parent. It switches them on and off, and neither resets nor destroys them.</summary>
/// <param name="loadRes">Makes a new item under the parent that it is given.</param>
/// <param name="capacity">How many items <see cref="Preload"/> makes. The pool itself has no bound.</param>
public sealed class ItemCache<T>(Func<Node, T> loadRes, Node parent, int capacity) where T : Node
{
    readonly Stack<T> _cache = new(capacity);

    /// <param name="template">Lays out a new item, which the pool puts under the parent.</param>
    public ItemCache(Func<T> template, Node parent, int capacity) : this(under => under.Add(template()), parent, capacity) { }

    public T Pop()
    {
        var item = _cache.TryPop(out var free) ? free : loadRes(parent);
        item.Active = true;
        return item;
    }

    public void Push(T item)
    {
        _cache.Push(item);
        item.Active = false;
    }

    public void Preload()
    {
        for (int i = 0; i < capacity; i++)
            Push(loadRes(parent));
    }
}
