namespace Quillora.Game.Services.Adverts.Tracking;

/// <summary>For systems that have no tracking prompt.</summary>
public sealed class FakeAdTracker : IAdTracker
{
    public void Init() { }

    public void ShowATT(Action<EATTStatus> callback) => callback(EATTStatus.Authorized);
}
