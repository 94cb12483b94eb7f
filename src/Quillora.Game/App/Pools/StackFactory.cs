namespace Quillora.Game.App.Pools;

/// <summary>A pool of plain records, one for each type.</summary>
public static class StackFactory<T> where T : IStackObject, new()
{
    static Stack<T> StackObjects => PerRun<Stack<T>>.State;

    public static T Create() => StackObjects.TryPop(out var record) ? record : new T();

    public static void Recycle(T obj)
    {
        obj.Cleanup();
        StackObjects.Push(obj);
    }
}
