namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class PersonalChallengeEntrance(bool isNoNetWorkEntrance)
    : HomeEntrance(isNoNetWorkEntrance ? "PCEntranceNoNetwork" : "PCEntrance");
