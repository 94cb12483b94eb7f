namespace Quillora.Game.Board.Generator;

/// <summary>A row of the list of layouts. Pressing it has its layout drawn.</summary>
public sealed class GridItem : RecyclableItem
{
    public static readonly Vector2 ItemSize = new(560, 96);

    /// <summary>The centre and width of each column, which the sort buttons above the list share.</summary>
    public static readonly (float X, float Width)[] Columns = [(-232, 96), (-96, 176), (44, 104), (188, 184)];

    readonly Label[] _texts = [.. Columns.Select(column => Theme.Caption("Text", 32).Sized(column.Width, 60).At(column.X, 0))];
    int _id;

    public GridItem() : base("GridItem")
    {
        Size = ItemSize;
        Add(new UIButton("Button") { new Box("Ground", Color.White, 24).Stretched() }.Holding(_texts).Stretched())
            .AddListener(() => Messager.Dispatch(MessageCmd.ClickGrid, _id));
    }

    public void UpdateInfo(GridInfo layout)
    {
        _id = layout.Id;
        string[] facts = [$"{layout.Id}", $"W:{layout.Width} H:{layout.Height}", $"{layout.CrossCount}", layout.BeginWord];
        foreach (var (label, text) in _texts.Zip(facts))
            label.Text = text;
    }
}
