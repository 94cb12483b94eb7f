namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class BiblePlantGuidePage : GamePage<BiblePlantGuideUI>;
