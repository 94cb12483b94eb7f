using System.Collections.Concurrent;

namespace Quillora.Engine.Platform;

/// <summary>
/// The way to the device's own libraries: static calls by class and method name going out,
/// and one-text messages to named receivers coming back, on the main thread in a later frame.
/// </summary>
public static class Bridge
{
    static State Current => Runtime.Current.Bridge;

    public static void Call(string className, string method, params object?[] args) => Library(className).Call(method, args);

    public static T Call<T>(string className, string method, params object?[] args) => (T)Library(className).Call(method, args)!;

    /// <summary>Has the messages for a receiver handed to <paramref name="onMessage"/> as (method, text).</summary>
    public static void Listen(string receiver, Action<string, string> onMessage) => Current.Receivers[receiver] = onMessage;

    public static void StopListening(string receiver) => Current.Receivers.Remove(receiver);

    /// <summary>For the far side: answers the calls made to a class.</summary>
    public static void Register(string className, INativeLibrary library) => Current.Libraries[className] = library;

    /// <summary>For the far side, from any thread. A message that finds no receiver is dropped.</summary>
    public static void Send(string receiver, string method, string text = "") => Current.Inbox.Enqueue((receiver, method, text));

    /// <summary>Hands over the messages sent before this call; those sent in answer wait for the next frame.</summary>
    internal static void Deliver()
    {
        var inbox = Current.Inbox;
        for (int due = inbox.IsEmpty ? 0 : inbox.Count; due > 0 && inbox.TryDequeue(out var message); due--)
        {
            Log.Guard(message, static message =>
                Current.Receivers.GetValueOrDefault(message.Receiver)?.Invoke(message.Method, message.Text));
        }
    }

    static INativeLibrary Library(string className) =>
        Current.Libraries.GetValueOrDefault(className) ?? throw new TypeLoadException($"No native class '{className}'.");

    internal sealed class State
    {
        public readonly Dictionary<string, INativeLibrary> Libraries = [];
        public readonly Dictionary<string, Action<string, string>> Receivers = [];
        public readonly ConcurrentQueue<(string Receiver, string Method, string Text)> Inbox = [];
    }
}
