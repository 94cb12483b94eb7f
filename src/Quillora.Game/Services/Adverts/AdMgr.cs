namespace Quillora.Game.Services.Adverts;

// TODO: only what analytics reads.
public sealed class AdMgr
{
    public static AdMgr Inst { get; private set; } = new();

    public string GetShowId(string position) => "invalid_show_id";
}
