namespace Quillora.Engine.Input;

public enum PointerPhase
{
    Pressed,
    Moved,
    Released,

    /// <summary>The press ended without a release: focus was lost, or a system view came up.</summary>
    Cancelled,
}
