/*
 * Draws one cell of the verse collection and answers its taps. The constructor builds the nodes
 * once, and Show then refills them for whichever section the recycled cell stands for. Show also
 * decides between lock and verse, while the cover's click handler uses the section that Show
 * stored last.
 */
using Quillora.Game.Content.Bundles;
using Quillora.Game.Effects;

namespace Quillora.Game.Modes.Main.Verses;

/// <summary>
/// One section in the collection: its picture, under its verse once it is finished and under a lock until then.
/// </summary>
public sealed class VerseCollectionItem : RecyclableItem
{
    public static readonly Vector2 CellSize = new(500, 680);

    readonly Picture _imageCover;
    readonly Button _buttonLock;
    readonly VerseContentStyle _verseContentStyle;
    readonly Label _textLevel;
    /// <summary>
    /// Remembered because the click listener is attached once, while the cell passes from section
    /// to section.
    /// </summary>
    int _sectionIndex;

    public VerseCollectionItem() : base("VerseCollectionItem")
    {
        Size = CellSize;
        var buttonCover = Add(new UIButton("Cover")
        {
            (_imageCover = new Picture("ImageCover") { Mode = PictureMode.Covering }.Stretched().Clipped(Theme.CardRadius)),
            new Box("Frame", Color.Clear, Theme.CardRadius).Outlined(Theme.Paper.WithAlpha(0.8f), 4).Stretched(),
            (_verseContentStyle = new VerseContentStyle().At(0, -8)),
        }.Stretched());
        // Added after the cover and stretched over the same area, so while it is active it lies on
        // top and a tap gives the locked message instead of opening the verse.
        _buttonLock = Add(new Button("Lock")
        {
            new Box("Shade", Color.Hex(0x140E24, 0.58f), Theme.CardRadius).Stretched(),
            Theme.GlassPanel("Disc").Sized(190),
            Theme.Icon("ImageLock", "lock", 116).At(0, 4),
        }.Stretched());
        Add(new Box("Plate", Theme.Paper, Box.Round) { (_textLevel = Theme.Caption("TextLevel", 32).Stretched()) }
            .Sized(330, 52).At(Anchor.Bottom, 0, 46));

        buttonCover.AddListener(OnClickCover);
        _buttonLock.AddListener(() => PfxMgr.Inst.ShowToast(LocaleMgr.Translate("24")), AudioIndex.None, vibration: false);
    }

    public void Show(int sectionIndex)
    {
        _sectionIndex = sectionIndex;
        _textLevel.Text = ConfigMgr.Inst.GetVerseLevelForSection(sectionIndex);
        ResMgr.LoadSpriteFromPool("Atlas/CoverSmall", _imageCover, $"cover_small_{ConfigMgr.Inst.GetVerseBgIndex(sectionIndex)}");
        // Sections count from 0 and VerseSection is the first locked one: at 3, sections 0 to 2
        // show their verse and 3 onwards the lock.
        _buttonLock.Active = sectionIndex >= CrossDataMgr.Inst.StageData.VerseSection;
        // A reused cell may still carry the last section's card, so a locked one has to give it
        // back.
        if (_buttonLock.Active)
            _verseContentStyle.ClearVerseContent();
        else
            _verseContentStyle.SetVerseContent(sectionIndex);
    }

    void OnClickCover()
    {
        // Background 0 opens without a look for its asset. Any other needs its large picture
        // present; if it is missing, the tap shows a toast and requests the picture, and the page
        // opens only on a later tap once it has arrived.
        int background = ConfigMgr.Inst.GetVerseBgIndex(_sectionIndex);
        if (background == 0 || AssetBundleMgr.ExistAsset(ResDefine.GetCrossBgPath(background)))
        {
            UIMgr.Inst.OpenPage(UIType.VerseInfo, _sectionIndex);
            return;
        }
        PfxMgr.Inst.ShowToast(LocaleMgr.Translate("50"));
        CrossMgr.Inst.RequestImage(background);
    }
}
