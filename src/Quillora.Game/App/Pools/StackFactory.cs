namespace Quillora.Game.App.Pools;

/// <summary>A pool of plain records, one for each type.</summary>
public static class StackFactory<T> where T : IStackObject, new()
{
    static readonly PerRun<Stack<T>> StackObjects = new(() => new Stack<T>(10));

    public static T Create() => StackObjects.Value.TryPop(out var record) ? record : new T();

    public static void Recycle(T obj)
    {
        obj.Cleanup();
        StackObjects.Value.Push(obj);
    }
}
