namespace Quillora.Game.Content;

/// <summary>One shipped atlas, read when a sprite is first asked for and never again, whether or not it was found.</summary>
public sealed class AtlasPool(string atlasName)
{
    // One set of pictures serves every device, so the paths for those short of memory lead to it too.
    readonly Lazy<Atlas?> _atlas = new(() => Shipped.Atlas(atlasName) ?? Shipped.Atlas(atlasName.Replace("Low/", "/")));

    public Sprite? LoadSprite(string spriteName) => _atlas.Value?.Find(spriteName);
}
