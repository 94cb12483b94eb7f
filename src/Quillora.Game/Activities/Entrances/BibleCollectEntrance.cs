namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class BibleCollectEntrance() : HomeEntrance("BibleCollectEntrance");
