namespace Quillora.Game.App;

public static class CommonDefine
{
    /// <summary>Full-screen pages that play music of their own.</summary>
    public static readonly IReadOnlyList<UIType> AllScreenDialogMusic =
        [UIType.Butterfly1Show, UIType.Butterfly2Show, UIType.Butterfly3Show, UIType.BibleGarden];

    /// <summary>Pages that cover the whole screen.</summary>
    public static readonly IReadOnlyList<UIType> AllScreenDialog =
        [.. AllScreenDialogMusic, UIType.Shop, UIType.VerseCollection, UIType.LutwShow, UIType.PCShow, UIType.PortFolio];
}
