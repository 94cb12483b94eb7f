namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PCGiftRewardPage : GamePage<PCGiftRewardUI>;
