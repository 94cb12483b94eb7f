namespace Quillora.Game.Board.Generator;

/// <summary>Tries every order of some words, depth first, until it has seen enough: it runs inside a button press.</summary>
public sealed class LayoutSearch
{
    public const int MostLayouts = 1000, MostSteps = 20_000;

    readonly List<GridInfo> _allGirdInfos = [];
    int _steps;

    /// <returns>The complete layouts, numbered in the order they were found. No words make one, without cells.</returns>
    public static List<GridInfo> First(IEnumerable<string> words)
    {
        var search = new LayoutSearch();
        search.Dfs(new GridInfo([.. words.OrderByDescending(word => word.Length)]));
        return search._allGirdInfos;
    }

    void Dfs(GridInfo layout)
    {
        if (layout.IsArriveTarget)
            _allGirdInfos.Add(layout.ArriveTarget() with { Id = _allGirdInfos.Count });
        foreach (var child in layout.GetChildren().TakeWhile(_ => _steps++ < MostSteps && _allGirdInfos.Count < MostLayouts))
            Dfs(child);
    }
}
