/*
 * Shows one butterfly on an album card, in its own colours or as a silhouette.
 */
using Quillora.Game.Activities.Butterfly;

namespace Quillora.Game.Activities.PortFolio;

public sealed class ButterflyItem : AlbumCard
{
    static readonly Tone Missing = Tone.Silhouette(Color.Hex(0xD3C09A));

    readonly ButterflyHatchItem _butterfly;

    public ButterflyItem() : base("ButterFlyItem", height: 290, Color.Hex(0xBFE0F5)) =>
        _butterfly = Add(new ButterflyHatchItem().Scaled(0.52f).At(0, NameRoom / 2 - 2));

    public void SetButterFlyItemInfo(int butterflyIndex, string nameKey, bool isCollect)
    {
        _butterfly.SetHatchButterflySprite(butterflyIndex);
        // The card is reused for other scenes, so a collected butterfly must clear the silhouette
        // that a missing one left behind.
        _butterfly.SetTone(isCollect ? default : Missing);
        ShowName(isCollect ? nameKey : null);
    }
}
