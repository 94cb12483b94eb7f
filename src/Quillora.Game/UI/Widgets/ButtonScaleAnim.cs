namespace Quillora.Game.UI.Widgets;

/// <summary>The press feedback of the game's buttons, which is the engine's own.</summary>
public sealed class ButtonScaleAnim : PressFeedback;
