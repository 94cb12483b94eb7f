namespace Quillora.Engine.Input;

/// <summary>
/// Where the window or the driver puts what the player does. Points are in screen units.
/// The next frame delivers it all, in order.
/// </summary>
public static class InputQueue
{
    static InputRouter Router => Stage.Current.Input;

    public static void Press(Vector2 point) => Router.Enqueue(new(InputKind.Press, point));

    /// <summary>Means nothing unless the pointer is down.</summary>
    public static void Move(Vector2 point) => Router.Enqueue(new(InputKind.Move, point));

    public static void Release(Vector2 point) => Router.Enqueue(new(InputKind.Release, point));

    public static void Wheel(Vector2 point, float notches) => Router.Enqueue(new(InputKind.Wheel, point, Notches: notches));

    public static void Key(KeyPress key) => Router.Enqueue(new(InputKind.Key, Key: key));

    public static void Type(string text) => Router.Enqueue(new(InputKind.Text, Text: text));
}
