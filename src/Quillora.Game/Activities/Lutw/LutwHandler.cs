namespace Quillora.Game.Activities.Lutw;

// TODO
public static class LutwHandler
{
    public static bool CheckAndOpenGuide() => false;

    public static bool CheckAndOpenResult() => false;
}
