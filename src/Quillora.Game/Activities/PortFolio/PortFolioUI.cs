namespace Quillora.Game.Activities.PortFolio;

// TODO
public sealed class PortFolioUI : BaseUI;
