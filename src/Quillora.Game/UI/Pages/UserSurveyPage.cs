namespace Quillora.Game.UI.Pages;

// TODO
public sealed class UserSurveyPage : GamePage<UserSurveyUI>;
