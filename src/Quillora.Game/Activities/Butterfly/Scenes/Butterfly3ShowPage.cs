/*
 * Binds the shared scene page to scene 2, the waterfall.
 */
namespace Quillora.Game.Activities.Butterfly.Scenes;

public sealed class Butterfly3ShowPage() : ButterflyShowPage(sceneIndex: 2);
