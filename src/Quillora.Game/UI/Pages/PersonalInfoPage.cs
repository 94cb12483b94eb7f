namespace Quillora.Game.UI.Pages;

// TODO
public sealed class PersonalInfoPage : GamePage<PersonalInfoUI>;
