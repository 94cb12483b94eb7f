namespace Quillora.Game.Activities.Clearance;

// TODO
public sealed class ClearancePage : GamePage<ClearanceUI>;
