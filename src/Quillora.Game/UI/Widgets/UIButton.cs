namespace Quillora.Game.UI.Widgets;

/// <summary>The game's button: it shrinks while it is held. Wire it with <see cref="ButtonExtension.AddListener"/>.</summary>
public class UIButton : Button
{
    public UIButton(string name) : base(name) => ScaleAnim = Attach(new ButtonScaleAnim());

    /// <summary>Switch it off for a button that should not seem to react.</summary>
    public ButtonScaleAnim ScaleAnim { get; }
}
