/*
 * Sends ad_close_callback, whose ad_show_id is free text while the other four values come from the
 * closed sets declared here.
 */
namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An interstitial that the game was waiting for has closed.</summary>
public sealed class AdCloseCallback : TypedEvent
{
    public AdCloseCallback(
        string adShowId, PlacementEnum placement, PlacementTypeEnum placementType, PositionEnum position, SourceEnum source)
        : base(
            "ad_close_callback",
            ("ad_show_id", adShowId), ("placement", placement), ("placement_type", placementType), ("position", position),
            ("source", source)) { }

    /// <summary>
    /// The attribute wins over the naming rule, which would otherwise give level_pass.
    /// </summary>
    public enum PlacementEnum { [SentAs("levelPass")] PlacementLevelPass }

    public enum PlacementTypeEnum { PlacementTypeInterstitial }

    public enum PositionEnum { PositionLevelStart, PositionNone }

    /// <summary>
    /// SourceAdclose has no inner capital, so it is sent as adclose, not ad_close.
    /// </summary>
    public enum SourceEnum { SourceDismiss, SourceAdclose }
}
