namespace Quillora.Game.Activities.Clearance;

// TODO
public sealed class ClearanceGuidePage : GamePage<ClearanceGuideUI>;
