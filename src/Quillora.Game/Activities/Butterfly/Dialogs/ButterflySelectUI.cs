/*
 * Lays out three scene banners in a dialog for ButterflySelectPage to prepare and wire.
 */
namespace Quillora.Game.Activities.Butterfly.Dialogs;

public sealed class ButterflySelectUI : BaseUI
{
    public readonly Label TitleText;
    public readonly UIButton CloseBtnUIButton;
    /// <summary>
    /// Field initialisers run before the constructor body, so the banners exist when the column
    /// takes them.
    /// </summary>
    public readonly SceneBanner[] SceneBanners = [new("SceneBanner", 0), new("SceneBanner1", 1), new("SceneBanner2", 2)];

    public ButterflySelectUI() => Content.Add(new DialogWindow("BgWIndow", height: 1090, out TitleText, out CloseBtnUIButton)
    {
        new Column("ScenesN", spacing: 36).Holding(SceneBanners).At(0, -32),
    });
}
