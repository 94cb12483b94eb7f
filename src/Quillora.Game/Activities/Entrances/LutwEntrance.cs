namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class LutwEntrance(bool isNoNetWorkEntrance) : HomeEntrance(isNoNetWorkEntrance ? "LutwEntranceNoNetwork" : "LutwEntrance");
