namespace Quillora.Game.Activities.Clearance;

// TODO
public static class ClearanceHandler
{
    public static bool TryShowClearanceGuide() => false;
}
