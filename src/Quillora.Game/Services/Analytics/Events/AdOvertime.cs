namespace Quillora.Game.Services.Analytics.Events;

/// <summary>An interstitial was not reported closed in time, and the game went on without it.</summary>
public sealed class AdOvertime : TypedEvent
{
    public AdOvertime(string adShowId, PlacementEnum placement, PlacementTypeEnum placementType, PositionEnum position)
        : base(
            "ad_overtime",
            ("ad_show_id", adShowId), ("placement", placement), ("placement_type", placementType), ("position", position)) { }

    public enum PlacementEnum { [SentAs("levelPass")] PlacementLevelPass }

    public enum PlacementTypeEnum { PlacementTypeInterstitial }

    public enum PositionEnum { PositionLevelStart, PositionNone }
}
