namespace Quillora.Game.UI;

/// <summary>The root of a page's layout, as large as the canvas. A subclass builds it and keeps what its page uses.</summary>
public abstract class BaseUI : Box
{
    /// <param name="backdrop">
    /// Whether the root dims what lies behind and takes the taps that miss the content. Only dialogs may:
    /// such a tap closes the page, and nothing beneath can be reached.
    /// </param>
    protected BaseUI(bool backdrop = true) : base("", backdrop ? Color.Black.WithAlpha(BasePage.BackdropAlpha) : Color.Clear)
    {
        Name = GetType().Name;
        TakesHits = backdrop;
        BlackImage = backdrop ? this : null;
        Content = Add(new Node("Content").Stretched());
    }

    /// <summary>The part that moves in and out. Left empty, the standard animations end at once.</summary>
    public Node Content { get; }

    public Box? BlackImage { get; }
}
