/*
 * Sends activ_scr_show with two values from closed sets, so ScrNamePlantScr goes out as plant_scr
 * under scr_name and SourceMgScr as mg_scr under source.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An activity's page opened.</summary>
public sealed class ActivScrShow : TypedEvent
{
    public ActivScrShow(ScrNameEnum scrName, SourceEnum source)
        : base("activ_scr_show", ("scr_name", scrName), ("source", source)) { }

    public enum ScrNameEnum { ScrNameDoveScr, ScrNameLightearthScr, ScrNamePlantScr, ScrNameButterflyScr }

    public enum SourceEnum { SourceMgScr, SourceHomeScr, SourceLevelResultDlg }
}
