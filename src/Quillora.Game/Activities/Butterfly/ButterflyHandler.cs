namespace Quillora.Game.Activities.Butterfly;

// TODO
public static class ButterflyHandler
{

    public static void CollectChrysalis() { }

    public static int GetLevelChrysalisMaxCount() => 0;
}
