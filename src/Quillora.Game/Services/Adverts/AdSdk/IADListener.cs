namespace Quillora.Game.Services.Adverts.AdSdk;

/// <summary>Hears what becomes of one placement's adverts. The platform is the name of the network that served one.</summary>
public abstract class IADListener
{
    public virtual void OnADLoaded(string platform) { }

    public abstract void OnError(string platform, AdError error);

    public virtual void OnADShow(string platform) { }

    public virtual void OnADClick(string platform) { }

    public virtual void OnADClose(string platform) { }

    public virtual void OnRewardedVideoCompleted(string platform) { }
}
