namespace Quillora.Game.UI.Pages;

// TODO
public sealed class PersonalInfoUI : BaseUI;
