/*
 * Shows one scene's butterflies on a fixed set of cards, which UpdatePage fills again for
 * whichever scene index it receives.
 */
using Quillora.Game.Activities.Butterfly;

namespace Quillora.Game.Activities.PortFolio;

/// <summary>The twelve butterflies of whichever scene it is given.</summary>
public sealed class ButterflyCollection : PortFolioItem
{
    readonly ButterflyItem[] _butterFlyItems =
        [.. Enumerable.Range(0, ButterflyDefine.SceneButterflies).Select(_ => new ButterflyItem())];

    public ButterflyCollection() : base("ButterflyCollectionPage", PortType.Butterfly) => AddCards(_butterFlyItems);

    public override void UpdatePage(int index)
    {
        ShowHeading(
            ButterflyArt.Background(index), LocaleMgr.Translate("91", index + 1), ButterflyHandler.IsSceneAllCollect(index));
        var data = ButterflyDataMgr.Inst;
        foreach (var (place, item) in _butterFlyItems.Index())
        {
            // Butterflies are numbered across scenes but named within one: place 5 of scene 2 is
            // butterfly 2 * 12 + 5 = 29, with its name at Names[5].
            int butterfly = index * ButterflyDefine.SceneButterflies + place;
            item.SetButterFlyItemInfo(butterfly, data.GetSceneConfData(index).Names[place], data.IsHatched(butterfly));
        }
    }
}
