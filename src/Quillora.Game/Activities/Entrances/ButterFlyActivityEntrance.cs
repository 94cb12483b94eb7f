namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class ButterFlyActivityEntrance() : HomeEntrance("ButterFlyActivityEntrance");
