/*
 * Builds a new stationary effect on each call. The simple ones are only particles in a plain
 * PfxBehaviour; those with a moving picture are an AnimationPfx, whose clip is keyed to that
 * picture. The authored duration tells the effect manager when the show ends, so it must cover the
 * particles and the clip.
 */
namespace Quillora.Game.Effects.Looks;

/// <summary>Things that go off where they are.</summary>
static class Bursts
{
    public static PfxBehaviour GardenAtlas() => Pop(130, Sparks.Leaf);

    public static PfxBehaviour StarCollect() => Pop(110, Sparks.Golden);

    public static PfxBehaviour ButterflyAway() => new(new() { Duration = 1 })
    {
        Sparks.Flash(320, Color.White).Named("Puff"),
        (Sparks.Burst(16, 170, Sparks.Festive) with { Sprites = [Sparks.Sprite("petal")], Rotation = (0, 360), EndScale = 0.7f })
            .Named("Petals"),
        Sparks.Burst(10, 130, Sparks.Golden).Named("Dust"),
    };

    public static PfxBehaviour AlbumUnlock()
    {
        // Kept in a variable because the clip's tracks need the same node that is added as a
        // child. It fades to 0 at 1.8 seconds, exactly when the effect ends.
        var rays = Theme.Icon("Rays", "rays", 720).Tinted(Theme.PaleGold);
        return new AnimationPfx(new() { Duration = 1.8f })
        {
            rays,
            Sparks.Flash(760, Color.White, life: 0.9f).Named("Flash"),
            Sparks.Burst(36, 340, Sparks.Golden).Named("Sparks"),
            (Sparks.Twinkle(26) with { Duration = 0.6f }).Named("Twinkle").Sized(330, 440),
        }.Playing(1.8f, clip => clip
            .Alpha(rays, (0, 0), (0.25f, 0.9f), (1.1f, 0.7f), (1.8f, 0))
            .Scale(rays, (0, 0.4f), (0.6f, 1, Ease.OutCubic))
            .Rotation(rays, (0, 0), (1.8f, -50, Ease.Linear)));
    }

    public static PfxBehaviour DartHit()
    {
        // The moment the dart lands, shared by its tracks and the particle delays, so that flash,
        // ring and sparks go off on contact. The longest sparks end at 0.16 + 0.8 = 0.96 seconds,
        // within the duration of 1.
        const float Impact = 0.16f;
        // The pivot at the middle of the left edge is the point that reaches the origin, and the
        // quiver after impact turns about it.
        var dart = new Picture("Dart", Sparks.Sprite("dart")).Pivoted(new Vector2(0, 0.5f));
        return new AnimationPfx(new() { Duration = 1 })
        {
            (Sparks.Flash(380, Theme.PaleGold) with { Delay = Impact }).Named("Flash"),
            (Sparks.Ring(400, Color.White) with { Delay = Impact }).Named("Ring"),
            (Sparks.Burst(18, 200, Sparks.Golden) with { Delay = Impact, Life = (0.5f, 0.8f) }).Named("Sparks"),
            dart,
        }.Playing(1, clip => clip
            .X(dart, (0, 560), (Impact, 0, Ease.InQuad))
            .Y(dart, (0, 470), (Impact, 0, Ease.InQuad))
            .Rotation(dart, (Impact, 40), (0.22f, 50), (0.29f, 33), (0.36f, 44), (0.44f, 40))
            .Alpha(dart, (0, 0), (0.05f, 1), (0.55f, 1), (0.8f, 0)));
    }

    /// <summary>
    /// Sizes follow from the reach: 130 gives a flash of 338 and a ring of 286. The colours need at
    /// least two entries, and DelayDestroy leaves the particles 0.4 seconds after the 0.5 of the
    /// show.
    /// </summary>
    static PfxBehaviour Pop(float reach, Color[] colors) => new(new() { Duration = 0.5f, DelayDestroy = 0.4f })
    {
        Sparks.Flash(reach * 2.6f, colors[1]).Named("Flash"),
        Sparks.Ring(reach * 2.2f, colors[0]).Named("Ring"),
        Sparks.Burst(16, reach, colors).Named("Sparks"),
    };
}
