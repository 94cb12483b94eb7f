namespace Quillora.Game.Board.Guides;

// TODO
public sealed class GuideDataMgr
{
    public static GuideDataMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new GuideDataMgr();
}
