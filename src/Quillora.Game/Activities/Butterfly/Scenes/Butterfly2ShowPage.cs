/*
 * Binds the shared scene page to scene 1, the pond.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

public sealed class Butterfly2ShowPage() : ButterflyShowPage(sceneIndex: 1);
