namespace Quillora.Engine.Motion;

/// <summary>
/// What the verbs of <see cref="NodeTweens"/> apply to: a node, to start now, or a tween's <see cref="Tween.Then"/>.
/// </summary>
public interface ITweenStart
{
    Node Target { get; }

    Tween Begin(Tween tween);
}
