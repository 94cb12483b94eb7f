namespace Quillora.Game.App;

/// <summary>The display settings of start-up, and the count of how long it takes.</summary>
public static class LauncherDefine
{
    static Counter Count => PerRun<Counter>.State;

    /// <summary>Milliseconds of start-up so far, less any spent paused.</summary>
    public static int LoadTime => (int)(Count.Seconds * 1000);

    public static void StarTimeThread() => Count.Set(running: true, paused: false, seconds: 0);

    public static void StopTimeThread() => Count.Set(running: false, Count.IsPaused, Count.Seconds);

    public static void PauseTimeThread(bool isPause) => Count.Set(Count.IsRunning, isPause, Count.Seconds);

    /// <summary>Records that a step of start-up is done.</summary>
    public static void Report(PerfMonitor.StepEnum step) => AnalyzeMgr.SendPerfMonitor(LoadTime, step);

    public static void Init()
    {
        Stage.FrameRate = 60;
        Pointer.DragThreshold = (int)(Math.Min(Canvas.Width, Canvas.Height) * 0.01f);
    }

    public static void ChangeGraphic()
    {
        if (DeviceDefine.GetDeviceLevel() == DeviceLevel.Low)
            Stage.FrameRate = 30;
    }

    // Read off the engine's clock, which runs through a slow frame and is simulated under the driver; no thread is needed.
    sealed class Counter
    {
        double _banked, _since;

        public bool IsRunning { get; private set; }
        public bool IsPaused { get; private set; }
        public double Seconds => _banked + (IsRunning && !IsPaused ? Clock.Real - _since : 0);

        public void Set(bool running, bool paused, double seconds) =>
            (IsRunning, IsPaused, _banked, _since) = (running, paused, seconds, Clock.Real);
    }
}
