/*
 * Ties each effect type to a template path and to the code that builds it. PfxMgr.Create walks the
 * table once, giving each builder to ResMgr under its path and then registering that same path for
 * the type. The rows hold delegates, so filling the table builds no effect, and choices made
 * inside a builder, such as a random colour, wait until it runs. A new effect needs a member in
 * PfxType and a row here.
 */
using Quillora.Game.Effects.Looks;

namespace Quillora.Game.Effects;

public static class PfxDefine
{
    /// <summary>Each effect's template: its path, and what builds it.</summary>
    public static readonly IReadOnlyList<(PfxType Type, string Path, Func<Node> Build)> PfxAssets =
    [
        In("BibleGarden", PfxType.Bible, Flights.Bible),
        In("BibleGarden", PfxType.GardenAtlas, Bursts.GardenAtlas),
        In("BibleGarden", PfxType.GardenFly2, () => Flights.Comet(Sparks.Rose)),
        In("BibleGarden", PfxType.GardenFly, () => Flights.Comet(Sparks.Leaf)),
        In("ButterflyActivity", PfxType.Chrysalis, () => new ChrysalisPfx()),
        In("Combo", PfxType.Combo1, () => Praise.Word("Amen!", Theme.Go, grandeur: 0)),
        In("Combo", PfxType.Combo2, () => Praise.Word("Glory!", Theme.Second, grandeur: 1)),
        In("Combo", PfxType.Combo3, () => Praise.Word("Faithful!", Color.Hex(0x9B4FD1), grandeur: 2)),
        In("Combo", PfxType.Combo4, () => Praise.Word("God be with you!", Color.Hex(0xD9781C), grandeur: 3)),
        In("Combo", PfxType.PanelCombo, Praise.WheelFlash),
        In("Cross", PfxType.BonusCoinFly, () => Flights.Coin(84)),
        In("Cross", PfxType.ClearanceBeginFly, () => new ClearanceBeginPfx()),
        In("Cross", PfxType.SelectAnswerFly, () => Flights.Lettering(132)),
        In("CrossBg", PfxType.LevelDesc, () => new LevelDescPfx()),
        In("Daily", PfxType.AlbumUnlock, Bursts.AlbumUnlock),
        In("Daily", PfxType.ButterflyAway, Bursts.ButterflyAway),
        In("Daily", PfxType.Butterfly, () => new ButterflyPfx()),
        In("Daily", PfxType.ImageFly, () => new ImagePfx()),
        In("Daily", PfxType.StarCollect, Bursts.StarCollect),
        In("Daily", PfxType.StarFly, Flights.Star),
        In("Extra", PfxType.ExtraWord, () => Flights.Lettering(68)),
        In("PersonalChallenge", PfxType.PCCoin, () => new PCCoinFlyPfx()),
        In("Props", PfxType.CoinCollect, () => Flights.Coin(100)),
        In("Props", PfxType.DartEffect, Bursts.DartHit),
        In("Props", PfxType.FireworksFixedColorExplode, Fireworks.MainBurst),
        In("Props", PfxType.FireworksProps, Fireworks.Rocket),
        In("Props", PfxType.FireworksRandomColorExplode, Fireworks.CellBurst),
        In("Props", PfxType.FireworksTail, () => Flights.Comet(Sparks.Golden)),
        In("Props", PfxType.HintEffect3, () => Flights.Comet(Sparks.Sky, time: 0.7f)),
        In("Toast", PfxType.Toast, () => new ToastPfx()),
    ];

    /// <summary>
    /// The path comes from the folder and the enum member's own name: "Combo" with PfxType.Combo1
    /// gives "Prefab/Pfx/Combo/Combo1Pfx". Renaming a member or moving a row to another folder
    /// therefore changes the template's path. A builder typed to return PfxBehaviour fits the
    /// table's Func of Node because delegate return types are covariant.
    /// </summary>
    static (PfxType, string, Func<Node>) In(string folder, PfxType type, Func<PfxBehaviour> build) =>
        (type, $"Prefab/Pfx/{folder}/{type}Pfx", build);
}
