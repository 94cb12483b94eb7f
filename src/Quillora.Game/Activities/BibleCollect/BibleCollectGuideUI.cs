namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class BibleCollectGuideUI : BaseUI;
