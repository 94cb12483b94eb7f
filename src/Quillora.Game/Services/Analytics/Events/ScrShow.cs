/*
 * Sends scr_show; ScrNameLoadScr and ScrNameHomeScr keep their suffix as load_scr and home_scr,
 * while ScrNameShop is sent as plain shop.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The loading, home or shop screen opened.</summary>
public sealed class ScrShow : TypedEvent
{
    public ScrShow(SourceEnum source, ScrNameEnum scrName)
        : base("scr_show", ("source", source), ("scr_name", scrName)) { }

    public enum SourceEnum { SourceMgScr, SourceHomeScr, SourceVerseDlg, SourceLevelResultDlg, SourceAppStart, SourceDcScr }

    public enum ScrNameEnum { ScrNameLoadScr, ScrNameHomeScr, ScrNameShop }
}
