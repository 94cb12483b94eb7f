using Quillora.Game.Services.Adverts.Tracking;

namespace Quillora.Game.Services.Adverts;

/// <summary>Shows the system's tracking prompt, where there is one. Nothing in the game depends on the answer.</summary>
public sealed class AdTrackerMgr
{
    readonly IAdTracker _tracker = new FakeAdTracker();

    public static AdTrackerMgr Inst { get; private set; } = null!;

    public static void Create()
    {
        Inst = new AdTrackerMgr();
        Inst._tracker.Init();
    }

    public void ShowATT() => _tracker.ShowATT(static _ => { });
}
