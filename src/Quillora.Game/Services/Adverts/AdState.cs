namespace Quillora.Game.Services.Adverts;

/// <summary>Whether a kind of advert may be shown now, or why not.</summary>
public enum AdState
{
    None,
    Success,
    NotAllowed,
    Removed,
    HasCooldown,
    Logic,
}
