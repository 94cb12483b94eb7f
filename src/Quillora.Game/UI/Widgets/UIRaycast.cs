namespace Quillora.Game.UI.Widgets;

/// <summary>An area that stops the pointer and shows nothing.</summary>
public sealed class UIRaycast : Node
{
    public UIRaycast(string name) : base(name) => TakesHits = true;
}
