namespace Quillora.Game.Activities.BibleCollect;

// TODO
public sealed class PlantInfoPage : GamePage<PlantInfoUI>;
