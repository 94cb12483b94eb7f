/*
 * Holds both looks of an album place, the empty card and the framed cover button, and Show turns
 * on exactly one of them. The list reuses these nodes for other places, so Show has to set
 * everything that depends on the place.
 */
namespace Quillora.Game.Modes.Daily.Album;

/// <summary>One place in the album: a picture that was won, or room for one.</summary>
public sealed class DailyCollectionItem : Node
{
    public static readonly Vector2 CellSize = new(273, 364);

    const float Radius = 24;

    readonly Node _holdImage;
    readonly Picture _coverImage;
    readonly UIButton _coverUIButton;
    int _imageId;

    public DailyCollectionItem() : base("DailyCollectionItem")
    {
        Size = CellSize;
        var emblem = Theme.Icon("Icon", ResMgr.Sprite("Atlas/Daily", "album"), 120).Faded(0.3f);
        emblem.Tone = new Tone(Saturation: -1, Wash: Theme.Gold.WithAlpha(0.45f));
        _holdImage = Add(new Box("Hold", Theme.Parchment, Radius) { emblem }.Stretched());
        _coverUIButton = Add(new UIButton("Cover")
        {
            (_coverImage = new Picture("CoverImage").Stretched(2).Clipped(Radius)),
            new Box("Frame", Color.Clear, Radius).Outlined(Theme.Gold, 6).Stretched(),
        }.Stretched());
        // The id is read at the tap, not here, so one listener serves whichever picture the node
        // shows by then.
        _coverUIButton.AddListener(() => UIMgr.Inst.OpenPage(UIType.DailyCollectionInfo, _imageId));
    }

    public void Show(int coverIndex)
    {
        var album = DailyDataMgr.Inst.StageData;
        _imageId = album.GetCollectionImageIndex(coverIndex);
        // Places count from 0: with 5 pictures won, place 4 shows a cover and place 5 an empty
        // card.
        _coverUIButton.Active = coverIndex < album.GetCollectImageCount();
        _holdImage.Active = !_coverUIButton.Active;
        _coverImage.Sprite = DailyMgr.LoadDailySmallSprite(_imageId);
    }
}
