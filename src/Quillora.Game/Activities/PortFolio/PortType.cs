namespace Quillora.Game.Activities.PortFolio;

/// <summary>What a page of the album shows.</summary>
public enum PortType
{
    Butterfly,
    Bible,
}
