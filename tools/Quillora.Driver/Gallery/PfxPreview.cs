/*
 * Starts a headless game, waits for it to initialise, then takes the types in PfxDefine.PfxAssets
 * in their listed order, four to a sheet. Write gives each sheet a ground of its own, and Play
 * puts a caption and one effect on it for each row. The game's clock moves only while Write waits,
 * so the waits between shots decide how far the effects have got in each picture.
 */
using Quillora.Game.Content;
using Quillora.Game.Effects;
using Quillora.Game.UI.Look;

namespace Quillora.Driver.Gallery;

/// <summary>Plays the effects on a bare stage, four to a sheet, and takes each sheet early, midway and late.</summary>
static class PfxPreview
{
    const int PerSheet = 4;

    /// <summary>
    /// Waits between shots, not times from the start: they add up, so the shots fall 0.2, 0.5 and
    /// 1.1 s in, all within the 1.2 s Duration that Play sets.
    /// </summary>
    static readonly float[] Moments = [0.2f, 0.3f, 0.6f];

    public static void Write(string folder)
    {
        using var game = new HeadlessGame(new LaunchOptions());
        game.Start();
        game.WaitUntil(() => GameMgr.HasInit, seconds: 30);
        foreach (var (sheet, types) in PfxDefine.PfxAssets.Select(asset => asset.Type).Chunk(PerSheet).Index())
        {
            var ground = Stage.Overlay.Add(new Box("Ground", Color.Hex(0x46407E)).FadingTo(Color.Hex(0xB98A8C)).Stretched());
            // Heights count from the middle of the canvas: row 0 is at 0.375 of its height and row
            // 3 at -0.375.
            foreach (var (row, type) in types.Index())
                Play(type, ground, y: Canvas.Height * (0.5f - (row + 0.5f) / PerSheet));
            foreach (var (index, seconds) in Moments.Index())
            {
                game.Wait(seconds);
                game.Screenshot(Path.Combine(folder, $"effects-{sheet + 1}{(char)('a' + index)}.png"));
            }
            // The effects are children of the ground, so they get time to run out before it is
            // destroyed.
            game.Wait(4);
            ground.Destroy();
        }
    }

    static void Play(PfxType type, Node ground, float y)
    {
        ground.Add(Theme.Title("Name", Theme.CaptionSize).Saying($"{type}").Aligned(Anchor.Left).At(-520, y + 200));
        // These types get a TargetPos and start to the left; the rest play in the middle with a
        // null target.
        bool flies = type is PfxType.Bible or PfxType.Chrysalis or PfxType.ExtraWord or PfxType.CoinCollect
            or PfxType.FireworksProps or PfxType.FireworksTail or PfxType.HintEffect3
            || $"{type}".Contains("Fly", StringComparison.Ordinal);
        var info = new PfxInfo(type)
        {
            Parent = ground,
            OriginPos = new Vector2(flies ? -350 : 0, y) / Canvas.UnitsPerWorldUnit,
            TargetPos = flies ? new Vector2(400, y + 80) / Canvas.UnitsPerWorldUnit : null,
            Duration = 1.2f,
            Arg1 = type switch
            {
                PfxType.ImageFly => ResMgr.Sprite("Atlas/DailySmall", "dc_small_0"),
                PfxType.ClearanceBeginFly => new Picture("Bread", ResMgr.Sprite("Atlas/Bread", "bread")),
                PfxType.SelectAnswerFly => "A",
                PfxType.Toast => "A toast says one short thing.",
                _ => "GRACE",
            },
        };

        // PCCoin needs SetInfo called on the created effect, which Show gives no chance to do.
        if (type == PfxType.PCCoin)
            ((PCCoinFlyPfx)PfxMgr.Inst.CreatePfx(info)!).SetInfo(isMore: true, 30);
        else
            PfxMgr.Inst.Show(info);
    }
}
