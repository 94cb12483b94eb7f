namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCRestartPage : GamePage<PCRestartUI>;
