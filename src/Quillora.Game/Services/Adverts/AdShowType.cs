namespace Quillora.Game.Services.Adverts;

/// <summary>The progress of an advert, as reported to whoever asked for it.</summary>
public enum AdShowType
{
    None,
    NotReady,
    BeforeShow,
    Error,
    Show,
    Complete,
    Close,
}
