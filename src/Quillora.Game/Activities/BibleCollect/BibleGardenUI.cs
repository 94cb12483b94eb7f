namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class BibleGardenUI : BaseUI;
