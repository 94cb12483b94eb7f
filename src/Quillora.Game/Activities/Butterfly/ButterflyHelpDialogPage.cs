namespace Quillora.Game.Activities.Butterfly;

// TODO
public sealed class ButterflyHelpDialogPage : GamePage<ButterflyHelpDialogUI>;
