/*
 * Lays out the month's album page: a card with a two-column grid of picture tiles, a banner for
 * the finished month, the album button and the Next button. DailyFinishPage sets the texts, wires
 * the buttons and animates the public nodes.
 */
namespace Quillora.Game.Modes.Daily.Finish;

public sealed class DailyFinishUI : BaseUI
{
    /// <summary>
    /// Only the face inside the album button slides between this and 0. The button stays at
    /// AlbumPlace, so completed pictures have a fixed target to fly to.
    /// </summary>
    public const float AlbumHiddenX = -255;

    public static readonly Vector2 AlbumPlace = new(-410, -696);

    public readonly Node Items, Finish, AlbumAnim;
    public readonly DailyFinishItem[] Tiles;
    public readonly Label FinishText;
    public readonly UIButton Album;
    public readonly PillButton Next;

    public DailyFinishUI() : base(backdrop: false)
    {
        // The order matters: DailyFinishPage finds the next picture to unlock by its position in
        // this array.
        Tiles = [.. Enumerable.Range(0, DailyDefine.OneMonthMaxImage).Select(index => new DailyFinishItem(index))];
        Content.Holding(
            Items = Theme.Card("Items", 908, 1176, Theme.WindowRadius).At(0, 124)
                .Holding(new Grid("Tiles", columns: 2, DailyFinishItem.CellSize, spacing: new Vector2(28)).Holding(Tiles)),
            Finish = new Box("Finish", Theme.Royal, Box.Round).Outlined(Theme.Gold, 4).Sized(908, 88).At(0, -534)
                .Holding(FinishText = Theme.Title("Text", 42).Stretched(new Insets(30, 0))),
            Album = new UIButton("Album")
            {
                (AlbumAnim = Theme.Medallion("AlbumAnim", Theme.Icon("Icon", ResMgr.Sprite("Atlas/Daily", "album"), 100))
                    .Set(face => face.IgnoresPointer = true).At(AlbumHiddenX, 0)),
            }.Sized(156).At(AlbumPlace.X, AlbumPlace.Y),
            Next = Theme.Pill("Next", Theme.Go, 540, 150, caption: "NextInfo").At(0, AlbumPlace.Y));
    }
}
