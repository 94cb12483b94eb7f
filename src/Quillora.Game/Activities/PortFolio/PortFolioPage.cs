namespace Quillora.Game.Activities.PortFolio;

// TODO
public sealed class PortFolioPage : GamePage<PortFolioUI>;
