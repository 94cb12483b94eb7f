namespace Quillora.Game.UI;

/// <summary>All that the page manager knows of a page before it is made.</summary>
/// <param name="PageType">A <see cref="BasePage"/>.</param>
/// <param name="BaseUI">Its layout, whose name is the key of the template's path.</param>
public sealed record UIInfo(UIType UIType, UILayer Layer, Type PageType, Type BaseUI, UIPolicy Policy = UIPolicy.Default);
