namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCEditNameUI : BaseUI;
