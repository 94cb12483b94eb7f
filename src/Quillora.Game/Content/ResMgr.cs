namespace Quillora.Game.Content;

// TODO
public static class ResMgr
{
    public static Sprite? GetSpriteFromPool(string atlas, string spriteName) => null;
}
