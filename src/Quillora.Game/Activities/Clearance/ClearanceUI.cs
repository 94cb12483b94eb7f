namespace Quillora.Game.Activities.Clearance;

// TODO
public sealed class ClearanceUI : BaseUI;
