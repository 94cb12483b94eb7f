/*
 * Fills the album's plant sheet with one card per entry of ConfBibleItem and refreshes which are
 * collected from the garden's stage data.
 */
using Quillora.Game.Activities.BibleCollect;

namespace Quillora.Game.Activities.PortFolio;

/// <summary>The garden's plants. One counts as collected once the garden has shown it grow.</summary>
public sealed class BiblePlantsCollection : PortFolioItem
{
    readonly PlantsItem[] _plantsItems = [.. ConfBibleItem.Data.Values.Select(plant => new PlantsItem(plant))];

    public BiblePlantsCollection() : base("BiblePlantsPage", PortType.Bible) => AddCards(_plantsItems);

    public override void UpdatePage(int index)
    {
        var garden = BibleCollectDataMgr.Inst.StageData;
        ShowHeading(GardenArt.Background, LocaleMgr.Translate("146"), garden.IsAllCollect());
        // Growth follows the table's order: with a RealOrder of 3, places 0, 1 and 2 are collected
        // and the rest missing.
        foreach (var (place, item) in _plantsItems.Index())
            item.SetPlantItemInfo(isCollect: place < garden.RealOrder);
    }
}
