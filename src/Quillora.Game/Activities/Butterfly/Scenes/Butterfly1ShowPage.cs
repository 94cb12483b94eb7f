/*
 * Binds the shared scene page to scene 0, the meadow.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

public sealed class Butterfly1ShowPage() : ButterflyShowPage(sceneIndex: 0);
