namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>What the last ranking did to the player's rank.</summary>
public enum CrossFinishState
{
    RiseUp,
    DropDown,
    Same,
}
