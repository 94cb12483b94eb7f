namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A waterfall.</summary>
public sealed class Butterfly3ShowUI() : ButterflyShowUI(
    sceneIndex: 2,
    new WaypointSlots(
        (-390, 400), (390, 360), (-410, 110), (410, 70), (-270, -100), (280, -150),
        (-420, -290), (420, -330), (-210, -480), (210, -490), (0, -550)));
