namespace Quillora.Game.Board.Views;

/// <summary>The views of a board's cells or tiles, in the order shown, and the spare ones of earlier boards.</summary>
sealed class ViewPool<TData, TView>(Func<TView> create) where TData : notnull where TView : Node
{
    readonly Queue<TView> _spare = [];

    public Dictionary<TData, TView> Shown { get; } = [];

    public TView Show(TData data)
    {
        var view = Shown[data] = _spare.TryDequeue(out var spare) ? spare : create();
        view.Active = true;
        return view;
    }

    public void CleanUp()
    {
        foreach (var view in Shown.Values)
            _spare.Enqueue(view.Inactive());
        Shown.Clear();
    }
}
