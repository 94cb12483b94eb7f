/*
 * Builds the two canvas-sized pictures that BackgroundPage fades and slides, the ground that it
 * tints and the slots where cards enter and leave. The frames and the ground stay hidden until
 * ShowAsCards turns them on together.
 */
namespace Quillora.Game.Modes.Main.Background;

public sealed class BackgroundUI : BaseUI
{
    public readonly Box Backdrop;
    public readonly Picture BgNew, BgCur;
    public readonly Node SlotLeft, SlotRight;

    public BackgroundUI() : base(backdrop: false) => Content.Holding(
        Backdrop = new Box("Backdrop", Color.White).Stretched().Inactive(),
        SlotLeft = new Node("SlotLeft").At(-900, 0),
        SlotRight = new Node("SlotRight").At(900, 0),
        BgNew = Scenery("BgNew"),
        BgCur = Scenery("BgCur"));

    /// <summary>Between chapters the two pictures are framed cards on a coloured ground.</summary>
    public void ShowAsCards(bool cards) => Backdrop.Active = BgNew.Children[0].Active = BgCur.Children[0].Active = cards;

    /// <summary>
    /// The frame must stay the first child, because ShowAsCards reaches it as Children[0].
    /// </summary>
    static Picture Scenery(string name) => new Picture(name) { Mode = PictureMode.Covering }
        .Sized(Canvas.Width, Canvas.Height)
        .Holding(new Box("Frame", Color.Clear).Outlined(Theme.Paper, 22).Stretched(-22).Inactive());
}
