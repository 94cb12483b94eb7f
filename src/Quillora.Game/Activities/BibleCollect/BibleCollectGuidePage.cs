namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class BibleCollectGuidePage : GamePage<BibleCollectGuideUI>;
