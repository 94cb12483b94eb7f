namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class PlantInfoUI : BaseUI;
