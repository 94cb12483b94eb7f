namespace Quillora.Game.Activities.Butterfly.Scenes;

/// <summary>A lily pond.</summary>
public sealed class Butterfly2ShowUI() : ButterflyShowUI(
    sceneIndex: 1,
    new WaypointSlots(
        (-150, -100), (160, -140), (-30, -290), (260, -380), (-250, -450), (60, -510),
        (-420, 60), (420, 30), (-340, -170), (410, -210), (-450, -370), (440, -470)));
