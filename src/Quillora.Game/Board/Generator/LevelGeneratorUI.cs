/*
 * Lays out the generator page: the preview on top, the letter input and its words at the lower
 * left, the layouts at the lower right. The lists and sort buttons are made by field initialisers,
 * which run before the constructor body that puts them in place. The page wires the buttons and
 * fills the lists.
 */
namespace Quillora.Game.Board.Generator;

public sealed class LevelGeneratorUI : BaseUI
{
    /// <summary>
    /// Its size, 990 by 660, is the room that the page divides among the cells of a layout.
    /// </summary>
    public readonly Node GridTrans;
    public readonly StateInputField InputLetterInputField;
    public readonly UIButton GenerateWordUIButton, GenerateGridUIButton;
    public readonly LevelLoopView LoopView = new("LoopView") { ItemSize = WordItem.ItemSize, ItemSpace = 20 };
    public readonly VerticalLoopView GridLoopViewVerLoop = new("GridLoopView") { ItemSize = GridItem.ItemSize, ItemSpace = 12 };
    /// <summary>
    /// Pairs each button with its sort key, so the page can wire them all in one loop; a new order
    /// needs an entry here and a case in the page's sort.
    /// </summary>
    public readonly (UIButton Button, GridInfoType Key)[] SortButtons =
    [
        (Sorter("BId", "No.", 0), GridInfoType.ID),
        (Sorter("BWH", "Size", 1), GridInfoType.WeighAndHeight),
        (Sorter("BCross", "Cross", 2), GridInfoType.CrossCount),
        (Sorter("BWord", "First word", 3), GridInfoType.BeginWord),
    ];

    public LevelGeneratorUI() => Content.Holding(
        new Box("Sheet", Theme.Paper).Stretched().TakingHits(),
        new Box("TitleBar", Theme.Royal) { Theme.Title("Title", 56).Saying("Level Generator") }
            .Sized(Canvas.Width, 120).At(Anchor.Top, 0, -60),
        Theme.Well("Top", 1032, 700).Holding(GridTrans = new Node("Grid").Sized(990, 660)).At(0, 466),
        new Node("Down")
        {
            (InputLetterInputField = InputLine.Make("InputLetter", 444, "3 to 8 CAPITALS").At(-294, 36)),
            (GenerateWordUIButton = Theme.Pill("GenerateWord", Theme.Second, 270, 112).Saying("Words").At(87, 36)),
            (GenerateGridUIButton = Theme.Pill("GenerateGrid", Theme.Go, 280, 112).Saying("Layouts").At(376, 36)),
            Theme.Well("Words", 444, 740).Holding(LoopView.Stretched(10)).At(-294, -414),
            Theme.Well("Layouts", 576, 740).Holding(GridLoopViewVerLoop.Stretched(new Insets(8, 10, 8, 100)))
                .Holding(SortButtons.Select(sorter => sorter.Button)).At(228, -414),
        });

    /// <summary>
    /// Takes place and width from the columns of GridItem, so each heading stands over its figures:
    /// column 1 is 176 wide at -96. It is static because a field initialiser cannot call an
    /// instance method.
    /// </summary>
    static UIButton Sorter(string name, string caption, int column) =>
        new UIButton(name) { Theme.Caption("Text", 32).Saying(caption).Tinted(Theme.Royal) }
            .Sized(GridItem.Columns[column].Width, 96).At(Anchor.Top, GridItem.Columns[column].X, -52);
}
