namespace Quillora.Game.UI.Pages;

// TODO
public sealed class SettingsPage : GamePage<SettingsUI>;
