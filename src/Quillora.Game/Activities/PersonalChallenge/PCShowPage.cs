namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCShowPage : GamePage<PCShowUI>;
