namespace Quillora.Engine.Scene;

/// <summary>The words that layouts are written in. Each returns its node, so they chain inside an initialiser.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.Set(n => n.Position = new Vector2(x, y));

        /// <summary>Pins it to a point of its parent and places it from there.</summary>
        public T At(Vector2 anchor, float x, float y) => node.Set(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => node.Set(n => n.Size = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        /// <summary>Fills its parent, less a margin. Set the pivot first.</summary>
        public T Stretched(Insets margin = default)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.Size = -margin.Total;
            node.Position = new Vector2(margin.Left, margin.Bottom) - margin.Total * node.Pivot;
            return node;
        }

        public T Stretched(float margin) => node.Stretched(new Insets(margin));

        public T Scaled(float scale) => node.Set(n => n.SetScale(scale));

        public T Turned(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Ordered(int order) => node.Set(n => n.Order = order);

        public T Clipped(float radius = 0) => node.Set(n => (n.Clips, n.ClipRadius) = (true, radius));

        public T TakingHits() => node.Set(n => n.TakesHits = true);

        public T Inactive() => node.Set(n => n.Active = false);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T With(Component component) => node.Set(n => n.Attach(component));

        /// <summary>Adds children, where a collection initialiser cannot be written.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>
        /// Keeps a lone node from being taken for the list of its children. Generic, so no list is taken for a node.
        /// </summary>
        public T Holding<TChild>(TChild child) where TChild : Node => node.Set(n => n.Add(child));

        /// <summary>For whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
