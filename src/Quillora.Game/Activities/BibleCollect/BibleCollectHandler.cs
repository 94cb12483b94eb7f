namespace Quillora.Game.Activities.BibleCollect;

// TODO
public static class BibleCollectHandler
{

    public static void CollectBible() { }

    public static int GetLevelBibleMaxCount() => 0;
}
