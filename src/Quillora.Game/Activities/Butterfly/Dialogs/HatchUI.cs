/*
 * Builds the hatching dialog and the two clips that animate it. Waiting loops while the whole
 * chrysalis sways; Opening shakes it, swaps it for two halves and lets the butterfly grow out.
 * Both drive the same nodes, so Waiting also puts back the visibility and scales that Opening
 * changes. HatchPage calls ShowChrysalis, then plays the clips by name.
 */
using Quillora.Game.Activities.Butterfly.Scenes;
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

/// <summary>A chrysalis hanging from a twig at dusk.</summary>
public sealed class HatchUI : BaseUI
{
    public const string Closed = "ButterflyHatchDialog1", Hatching = "ButterflyHatchDialog3";
    /// <summary>
    /// This is both the length of Opening and the time HatchPage waits before it closes, so the
    /// keys of the clip must fit within it.
    /// </summary>
    public const float HatchSeconds = 3;

    /// <summary>When the shell breaks, as it does in the sound.</summary>
    const float Crack = 0.7f;

    /// <summary>
    /// The three shell pictures share this pivot, so they swing from one point near the top. Of the
    /// 550 units of height, about 511 hang below it.
    /// </summary>
    static readonly Vector2 Stalk = new(0.5f, 0.93f);

    public readonly Label TitleText;
    public readonly PillButton HatchBtnUIButton;
    public readonly ButterflyHatchItem Butterfly;
    public readonly ClipPlayer Animator;

    readonly Picture _chrysalis = Shell("ChrySalis"), _left = Shell("ShellLeft"), _right = Shell("ShellRight");
    readonly Picture _glow = Theme.Glow("Glow", 760), _rays = Theme.Icon("Rays", "rays", 780).Tinted(Theme.PaleGold);
    /// <summary>
    /// The clips scale the wrapper and leave the butterfly's own scale alone.
    /// </summary>
    readonly Node _wrapper, _burst;

    public HatchUI()
    {
        Content.Holding(
            new DialogWindow("BgWIndow", height: 1100, out TitleText)
            {
                new Box("Sky", Color.Hex(0x2C2A6B), Theme.CardRadius).FadingTo(Color.Hex(0xC9709B)).Stretched(28),
                _glow,
                _rays,
                Sparks.Twinkle(7).Named("Fireflies").Sized(720, 860),
                new Picture("Twig", ResMgr.Sprite("Atlas/Hatch", "twig")).At(0, 330),
                new Picture("Grass", ResMgr.Sprite("Atlas/Hatch", "grass")).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 28),
            }.Set(window => window.Ribbon.BringToFront()),
            _left,
            _right,
            _chrysalis,
            _wrapper = new Node("ButterFlyItemWrapper") { (Butterfly = new ButterflyHatchItem()) },
            _burst = new Node("Burst")
            {
                Sparks.Flash(1100, Color.White, 0.6f).Named("Flash"),
                Sparks.Ring(820, Theme.PaleGold, 0.6f).Named("Ring"),
                Sparks.Burst(44, 420, Sparks.Golden).Named("Sparks"),
            }.Inactive(),
            HatchBtnUIButton = Theme.Pill("HatchBtn", Theme.Go, 480, 144, caption: "BtnText").At(0, -530));
        // The clips take hold of the nodes as they are built, so this must follow the assignments
        // above; earlier, the wrapper, burst and button would still be null.
        Animator = Content.Attach(new ClipPlayer(Waiting(), Opening()));
    }

    /// <summary>
    /// One tier supplies all three sprites, so the halves match the whole that they replace.
    /// </summary>
    public void ShowChrysalis(int tier) => (_chrysalis.Sprite, _left.Sprite, _right.Sprite) =
        (ButterflyArt.LargeChrysalis(tier), ButterflyArt.LargeChrysalis(tier, "_l"), ButterflyArt.LargeChrysalis(tier, "_r"));

    static Picture Shell(string name) => new Picture(name).Sized(375, 550).Pivoted(Stalk).At(0, 280);

    /// <summary>
    /// Sway and glow end on their first values, so the loop joins without a jump.
    /// </summary>
    Clip Waiting() => new Clip(Closed, 3.2f, loops: true)
        .Rotation(_chrysalis, (0, -3), (1.6f, 3), (3.2f, -3))
        .Alpha(_glow, (0, 0.5f), (1.6f, 0.75f), (3.2f, 0.5f))
        .Alpha(_chrysalis, (0, 1)).Alpha(_left, (0, 0)).Alpha(_right, (0, 0)).Alpha(_rays, (0, 0))
        .Scale(_wrapper, (0, 0))
        .Scale(HatchBtnUIButton, (0, 1))
        .Event(0, () => _burst.Active = false);

    /// <summary>
    /// Two keys at one time make a step: at 0.7 the whole chrysalis vanishes as the halves appear,
    /// which then fade from 1.1 to 1.5. The wrapper steps from 0 to 0.5 and grows to
    /// ButterFlyBeginScale, the size at which ButterflyFly starts a new hatchling, so the handover
    /// does not show.
    /// </summary>
    Clip Opening() => new Clip(Hatching, HatchSeconds)
        .Scale(HatchBtnUIButton, (0, 1), (0.3f, 0, Ease.InBack))
        .Rotation(_chrysalis, (0, 0), (0.08f, 7), (0.2f, -8), (0.32f, 11), (0.43f, -13), (0.53f, 13), (0.62f, -10), (Crack, 0))
        .Alpha(_glow, (0, 0.6f), (Crack, 1))
        .Alpha(_chrysalis, (Crack, 1), (Crack, 0))
        .Alpha(_left, (Crack, 0), (Crack, 1), (Crack + 0.4f, 1), (Crack + 0.8f, 0))
        .Alpha(_right, (Crack, 0), (Crack, 1), (Crack + 0.4f, 1), (Crack + 0.8f, 0))
        .Rotation(_left, (Crack, 0), (Crack + 0.6f, -38, Ease.OutQuint))
        .Rotation(_right, (Crack, 0), (Crack + 0.6f, 38, Ease.OutQuint))
        .Alpha(_rays, (Crack, 0), (Crack + 0.3f, 0.9f))
        .Rotation(_rays, (Crack, 0), (HatchSeconds, -40, Ease.Linear))
        .Scale(_wrapper, (Crack, 0), (Crack, 0.5f), (Crack + 0.8f, ButterflyFly.ButterFlyBeginScale, Ease.OutBack))
        .Track(Butterfly.SetSpread,
            (Crack + 0.2f, 0.15f), (1.5f, 1), (1.9f, 1), (2.15f, 0.5f), (2.4f, 1), (2.6f, 0.4f), (2.8f, 1))
        .Event(Crack, () => _burst.Active = true);
}
