namespace Quillora.Game.Content;

/// <summary>Templates and sprites shipped with the game, by path.</summary>
public static class ResMgr
{
    static State Current => PerRun<State>.State;

    /// <summary>Says which layout a template path stands for. The first one given keeps the path.</summary>
    public static void AddTemplate(string path, Func<Node> build) => Current.Templates.TryAdd(path, build);

    /// <summary>Builds a new instance of a template.</summary>
    /// <returns>Null if the path names no template of this type.</returns>
    public static T? Load<T>(string? path, Node? parent) where T : Node
    {
        var instance = Current.Templates.GetValueOrDefault(path ?? "")?.Invoke() as T;
        instance?.MoveUnder(parent);
        return instance;
    }

    public static AtlasPool GetAtlasPool(string atlas)
    {
        if (!Current.AtlasPools.TryGetValue(atlas, out var pool))
            Current.AtlasPools[atlas] = pool = new AtlasPool(atlas);
        return pool;
    }

    public static Sprite? GetSpriteFromPool(string atlas, string spriteName) => GetAtlasPool(atlas).LoadSprite(spriteName);

    public static void LoadSpriteFromPool(string atlas, Picture image, string spriteName) =>
        image.Sprite = GetSpriteFromPool(atlas, spriteName);

    /// <summary>A sprite that a layout cannot do without: its absence is a fault in the build, not a case to handle.</summary>
    public static Sprite Sprite(string atlas, string spriteName) =>
        GetSpriteFromPool(atlas, spriteName) ?? throw new KeyNotFoundException($"There is no sprite {spriteName} in {atlas}.");

    /// <summary>Frees the pictures that are not on screen.</summary>
    public static void ForceUnloadAssets() => Stage.ReleaseUnusedPictures();

    /// <summary>Destroys the seldom-used pages now, and frees pictures in the next frame.</summary>
    public static void UnloadGameAssets()
    {
        UIMgr.Inst.RemoveUnUsePage();
        UIMgr.Inst.After(0, ForceUnloadAssets);
    }

    sealed class State
    {
        public readonly Dictionary<string, AtlasPool> AtlasPools = [];

        public readonly Dictionary<string, Func<Node>> Templates = PageTable.All.ToDictionary(
            info => ResDefine.UIAssets[info.BaseUI.Name],
            Func<Node> (info) => () => (Node)Activator.CreateInstance(info.BaseUI)!);
    }
}
