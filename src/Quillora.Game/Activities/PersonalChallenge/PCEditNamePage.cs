namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCEditNamePage : GamePage<PCEditNameUI>;
