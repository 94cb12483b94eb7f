namespace Quillora.Game.Content;

public static class ResDefine
{
    /// <summary>The path of each page's template, by the name of its layout class.</summary>
    public static readonly Dictionary<string, string> UIAssets =
        PageTable.All.Select(info => info.BaseUI.Name).ToDictionary(name => name, name => $"Prefab/UI/{name[..^2]}/{name}");

    /// <summary>What a picture's path says on a device that is short of memory.</summary>
    public static string Quality => DeviceDefine.IsHighLevelDevice() ? "" : "Low";

    /// <summary>The atlas of a verse background in the content bundles; empty for a negative index.</summary>
    public static string GetCrossBgPath(int index) =>
        index < 0 ? "" : $"Atlas/GameBg{(index == 0 ? 1 : 2)}{Quality}/Bg{index}/Bg{index}.spriteatlas";
}
