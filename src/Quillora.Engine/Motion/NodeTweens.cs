namespace Quillora.Engine.Motion;

/// <summary>The one-line tweens. "Move" is a node's own position, from its anchors; "fly" is its world position.</summary>
public static class NodeTweens
{
    const Ease Usual = Ease.OutQuad;

    extension(ITweenStart start)
    {
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.Position, (n, v) => n.Position = v, to, Vector2.Lerp, seconds, ease);

        public Tween MoveXTo(float to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.X, (n, v) => n.X = v, to, float.Lerp, seconds, ease);

        public Tween MoveYTo(float to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.Y, (n, v) => n.Y = v, to, float.Lerp, seconds, ease);

        public Tween FlyTo(Vector2 to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.WorldPosition, (n, v) => n.WorldPosition = v, to, Vector2.Lerp, seconds, ease);

        public Tween FlyXTo(float to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.WorldPosition.X, (n, v) => n.WorldPosition = n.WorldPosition with { X = v }, to,
                float.Lerp, seconds, ease);

        public Tween FlyYTo(float to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.WorldPosition.Y, (n, v) => n.WorldPosition = n.WorldPosition with { Y = v }, to,
                float.Lerp, seconds, ease);

        /// <summary>From where it is through world points, at a speed that only the ease varies.</summary>
        /// <param name="onPoint">Told the number of points reached so far, each time that rises, and 0 at the start.</param>
        public Tween FlyAlong(IEnumerable<Vector2> points, float seconds, Ease ease = Usual, Action<int>? onPoint = null)
        {
            Vector2[] way = [.. points];
            Route? route = null;
            int told = -1;
            return start.Change(_ => 0f, (node, progress) =>
            {
                route ??= new Route([node.WorldPosition, .. way]);
                node.WorldPosition = route.At(progress, out int reached);
                while (onPoint != null && told < reached)
                    onPoint(++told);
            }, 1f, float.Lerp, seconds, ease);
        }

        public Tween ScaleTo(float to, float seconds, Ease ease = Usual) => start.ScaleTo(new Vector2(to), seconds, ease);

        public Tween ScaleTo(Vector2 to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.Scale, (n, v) => n.Scale = v, to, Vector2.Lerp, seconds, ease);

        public Tween TurnTo(float degrees, float seconds, Ease ease = Usual) =>
            start.Change(n => n.Rotation, (n, v) => n.Rotation = v, degrees, float.Lerp, seconds, ease);

        public Tween SizeTo(Vector2 to, float seconds, Ease ease = Usual) =>
            start.Change(n => n.Size, (n, v) => n.Size = v, to, Vector2.Lerp, seconds, ease);

        /// <summary>The opacity of the node and all below it.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Usual) =>
            start.Change(n => n.Alpha, (n, v) => n.Alpha = v, alpha, float.Lerp, seconds, ease);

        /// <summary>The colour of a <see cref="Graphic"/>.</summary>
        public Tween TintTo(Color to, float seconds, Ease ease = Usual) =>
            start.Change(n => ((Graphic)n).Color, (n, v) => ((Graphic)n).Color = v, to, Color.Lerp, seconds, ease);

        /// <summary>The fill of a picture or a slider.</summary>
        public Tween FillTo(float to, float seconds, Ease ease = Usual) =>
            start.Change(n => ((IFilled)n).Fill, (n, v) => ((IFilled)n).Fill = v, to, float.Lerp, seconds, ease);

        Tween Change<T>(Func<Node, T> get, Action<Node, T> set, T to, Func<T, T, float, T> blend, float seconds, Ease ease)
            where T : struct
        {
            var node = start.Target;
            return start.Begin(
                new ValueTween<T>(node, () => get(node), value => set(node, value), to, blend, seconds, t => ease.At(t)));
        }
    }

    extension(Node node)
    {
        public bool IsTweening => Stage.Current.Tweens.Any(node);

        /// <summary>Kills every tween of this node, whatever it changes, and every sequence that it owns.</summary>
        public void KillTweens(bool complete = false) => Stage.Current.Tweens.Kill(tween => tween.Target == node, complete);
    }
}
