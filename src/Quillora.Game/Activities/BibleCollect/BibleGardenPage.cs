namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class BibleGardenPage : GamePage<BibleGardenUI>;
