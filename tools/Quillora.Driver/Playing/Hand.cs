namespace Quillora.Driver.Playing;

/// <summary>What a player could do to the running game, all of it through the input queue. Points are in screen units.</summary>
public sealed class Hand(HeadlessGame game)
{
    const int DragFrames = 12;

    /// <exception cref="PlayException">The node is covered, or input is locked.</exception>
    public void Tap(Node node)
    {
        if (Sight.Obstacle(node) is { } obstacle)
            throw new PlayException(obstacle);
        Trace(Sight.CentreOf(node));
    }

    public void Drag(Vector2 from, Vector2 to) =>
        Trace([.. Enumerable.Range(0, DragFrames + 1).Select(step => Vector2.Lerp(from, to, (float)step / DragFrames))]);

    /// <summary>
    /// Presses on the first point, moves to each of the others and lets go, a frame for each. One point is a tap.
    /// </summary>
    public void Trace(params Vector2[] points)
    {
        InputQueue.Press(points[0]);
        game.Frames(1);
        foreach (var point in points[1..])
        {
            InputQueue.Move(point);
            game.Frames(1);
        }
        InputQueue.Release(points[^1]);
        game.Frames(1);
    }

    public void Back()
    {
        InputQueue.Key(KeyPress.Back);
        game.Frames(1);
    }

    public void Type(string text)
    {
        if (Keyboard.Focus == null)
            throw new PlayException("no text field is being edited");
        InputQueue.Type(text);
        game.Frames(1);
    }
}
