/*
 * Shows one plant on an album card; the plant is fixed at construction, and only its tint and name
 * change later.
 */
using Quillora.Game.Activities.BibleCollect;

namespace Quillora.Game.Activities.PortFolio;

public sealed class PlantsItem : AlbumCard
{
    static readonly Color Missing = Color.Black.WithAlpha(95 / 255f);

    readonly ConfBibleItem _plant;
    readonly Picture _image;

    public PlantsItem(ConfBibleItem plant) : base("PlantsItem", height: 392, Color.Hex(0xBFE0F5))
    {
        _plant = plant;
        _image = Add(new Picture("Image", GardenArt.Plant(plant.ID)).Sized(250, 300).At(0, NameRoom / 2 - 6));
    }

    public void SetPlantItemInfo(bool isCollect)
    {
        // White leaves the picture's own colours, while translucent black reduces it to a shadow.
        _image.Color = isCollect ? Color.White : Missing;
        ShowName(isCollect ? _plant.LowerItem : null);
    }
}
