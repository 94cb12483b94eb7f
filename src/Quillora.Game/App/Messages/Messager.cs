namespace Quillora.Game.App.Messages;

/// <summary>
/// The message bus. A dispatch runs the handlers subscribed at that moment, at once and in order of subscription;
/// one that throws ends it. A handler added twice runs twice, and a removal takes the last equal one.
/// </summary>
public static class Messager
{
    public static void Add(Message cmd, Action handler) => Append(cmd.Id, handler);

    public static void Add<T>(Message<T> cmd, Action<T> handler) => Append(cmd.Id, handler);

    public static void Add<T, U>(Message<T, U> cmd, Action<T, U> handler) => Append(cmd.Id, handler);

    public static void Add<T, U, V>(Message<T, U, V> cmd, Action<T, U, V> handler) => Append(cmd.Id, handler);

    public static void Remove(Message cmd, Action handler) => Drop(cmd.Id, handler);

    public static void Remove<T>(Message<T> cmd, Action<T> handler) => Drop(cmd.Id, handler);

    public static void Remove<T, U>(Message<T, U> cmd, Action<T, U> handler) => Drop(cmd.Id, handler);

    public static void Remove<T, U, V>(Message<T, U, V> cmd, Action<T, U, V> handler) => Drop(cmd.Id, handler);

    public static void Dispatch(Message cmd) => ((Action?)Chain(cmd.Id))?.Invoke();

    public static void Dispatch<T>(Message<T> cmd, T t) => ((Action<T>?)Chain(cmd.Id))?.Invoke(t);

    public static void Dispatch<T, U>(Message<T, U> cmd, T t, U u) => ((Action<T, U>?)Chain(cmd.Id))?.Invoke(t, u);

    public static void Dispatch<T, U, V>(Message<T, U, V> cmd, T t, U u, V v) =>
        ((Action<T, U, V>?)Chain(cmd.Id))?.Invoke(t, u, v);

    static ref Delegate? Chain(int id) => ref PerRun<Registry>.State.Chains[id];

    static void Append(int id, Delegate handler) => Chain(id) = Delegate.Combine(Chain(id), handler);

    static void Drop(int id, Delegate handler) => Chain(id) = Delegate.Remove(Chain(id), handler);

    sealed class Registry
    {
        public readonly Delegate?[] Chains = new Delegate?[MessageCmd.Count];
    }
}
