/*
 * Names the effects that can be requested; PfxDefine puts a member's name into its template path,
 * so a rename changes that path too.
 */
namespace Quillora.Game.Effects;

public enum PfxType
{
    None,
    Bible, GardenAtlas, GardenFly2, GardenFly,
    Chrysalis,
    Combo1, Combo2, Combo3, Combo4, PanelCombo,
    BonusCoinFly, ClearanceBeginFly, SelectAnswerFly,
    LevelDesc,
    AlbumUnlock, ButterflyAway, Butterfly, ImageFly, StarCollect, StarFly,
    ExtraWord,
    PCCoin,
    CoinCollect, DartEffect, FireworksFixedColorExplode, FireworksProps, FireworksRandomColorExplode, FireworksTail, HintEffect3,
    Toast,
}
