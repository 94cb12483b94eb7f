namespace Quillora.Host;

/// <summary>For stand-ins that answer by callback: like a message, the answer never comes inside the call.</summary>
public static class Later
{
    const string Receiver = "StandIns.Later";

    static Queue<Action> Waiting => PerRun<Queue<Action>>.State;

    /// <summary>Runs at the start of the next frame.</summary>
    public static void Run(Action answer)
    {
        Waiting.Enqueue(answer);
        Bridge.Listen(Receiver, (_, _) => Waiting.Dequeue()());
        Bridge.Send(Receiver, nameof(Run));
    }
}
