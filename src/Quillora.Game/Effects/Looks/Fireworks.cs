namespace Quillora.Game.Effects.Looks;

static class Fireworks
{
    // The burst is asked for at the launch, so it waits as long as the rocket climbs.
    const float Climb = 0.8f;

    public static PfxBehaviour Rocket() => new(new() { Duration = Climb, EaseY = Ease.OutQuad, TargetScale = 0.6f })
    {
        (Sparks.Trail(Sparks.Golden) with { RateByDistance = 12, Rate = 30, Gravity = 500 }).Named("Exhaust").At(0, -70),
        Theme.Glow("Flame", 150).At(0, -70),
        new Picture("Rocket", Sparks.Sprite("rocket")),
    };

    public static PfxBehaviour MainBurst() => new(new() { DelayTime = Climb, Duration = 1.6f })
    {
        Sparks.Flash(900, Theme.PaleGold, life: 0.5f).Named("Flash"),
        Shell(48, 470, Sparks.Golden).Named("Outer"),
        Shell(32, 320, Sparks.Rose).Named("Middle"),
        Shell(20, 170, Sparks.Sky).Named("Inner"),
    };

    public static PfxBehaviour CellBurst()
    {
        var color = Dice.Looks.Pick(Sparks.Festive);
        return new PfxBehaviour
        {
            Sparks.Flash(300, color.Lighter(0.5f)).Named("Flash"),
            Sparks.Ring(260, color).Named("Ring"),
            (Shell(22, 150, [color, color.Lighter(0.5f)]) with { Size = (22, 40) }).Named("Shell"),
        };
    }

    // All at nearly one speed, so that they open as a circle.
    static ParticleStyle Shell(int count, float radius, Color[] colors) => Sparks.Burst(count, radius, colors) with
    {
        Speed = (radius * 3.6f, radius * 4), Life = (1, 1.5f), Size = (34, 62), Gravity = 300,
    };
}
