namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCGuidePage : GamePage<PCGuideUI>;
