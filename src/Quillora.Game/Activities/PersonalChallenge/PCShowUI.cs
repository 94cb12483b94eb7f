namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCShowUI : BaseUI;
