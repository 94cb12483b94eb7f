namespace Quillora.Game.Services.Adverts.Tracking;

/// <summary>The player's answer to the system's question whether adverts may track them.</summary>
public enum EATTStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
    IOSVersionUnder14 = 100,
}
