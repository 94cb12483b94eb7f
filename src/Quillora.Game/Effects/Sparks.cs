namespace Quillora.Game.Effects;

/// <summary>The few kinds of particles that effects and pages sparkle with. Vary one with <c>with</c>.</summary>
public static class Sparks
{
    public static readonly Color[]
        Golden = [Color.Hex(0xFFC93C), Color.Hex(0xFFE48A), Color.White],
        Leaf = [Color.Hex(0x9BE564), Color.Hex(0xFFE48A), Color.White],
        Rose = [Color.Hex(0xFF6B7D), Color.Hex(0xFFC2A8), Color.White],
        Sky = [Color.Hex(0x6CC6FF), Color.Hex(0xC8ECFF), Color.White],
        Festive = [Color.Hex(0xFF6B7D), Color.Hex(0xFFC93C), Color.Hex(0x6CC6FF), Color.Hex(0x9BE564), Color.Hex(0xC98BFF)];

    /// <summary>Sparkles flung out once, that slow to a stop about <paramref name="reach"/> away.</summary>
    public static ParticleStyle Burst(int count, float reach, Color[] colors) => new(Theme.Sprite("sparkle"), Sprite("ember"))
    {
        Burst = count,
        Duration = 0,
        Speed = (reach * 1.6f, reach * 4.4f),
        Drag = 4,
        Gravity = 160,
        Life = (0.55f, 0.9f),
        Size = (26, 58),
        EndScale = 0.3f,
        Spin = (-160, 160),
        Colors = colors,
        FadeIn = 0,
    };

    /// <summary>Sparkles left behind a moving node.</summary>
    public static ParticleStyle Trail(Color[] colors) => new(Theme.Sprite("sparkle"), Sprite("ember"))
    {
        RateByDistance = 7,
        Trails = true,
        Radius = (0, 18),
        Speed = (0, 60),
        Gravity = 120,
        Life = (0.25f, 0.45f),
        Size = (22, 50),
        EndScale = 0.2f,
        Colors = colors,
        FadeIn = 0,
    };

    /// <summary>Sparkles that come and go anywhere in the node's rectangle, for as long as it is on.</summary>
    public static ParticleStyle Twinkle(float rate) => new(Theme.Sprite("sparkle"))
    {
        Rate = rate,
        Speed = (0, 24),
        Gravity = -30,
        Life = (0.7f, 1.3f),
        Size = (24, 56),
        Spin = (-50, 50),
        Colors = Golden,
        FadeIn = 0.4f,
    };

    /// <summary>Coloured paper thrown upward once.</summary>
    public static ParticleStyle Confetti(int count) => new(Sprite("confetti"), Sprite("petal"))
    {
        Burst = count,
        Duration = 0,
        Direction = (25, 155),
        Speed = (500, 1500),
        Drag = 2.4f,
        Gravity = 900,
        Life = (0.9f, 1.4f),
        Size = (18, 32),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Colors = Festive,
        FadeIn = 0,
        FadeOut = 0.3f,
    };

    /// <summary>One soft light that swells and is gone.</summary>
    public static ParticleStyle Flash(float size, Color color, float life = 0.45f) => new(Theme.Sprite("glow"))
    {
        Burst = 1,
        Duration = 0,
        Life = life,
        Size = size / 2,
        EndScale = 2,
        Colors = [color],
        FadeOut = 0.8f,
    };

    /// <summary>One ring that widens to this size.</summary>
    public static ParticleStyle Ring(float size, Color color, float life = 0.45f) =>
        Flash(size, color, life) with { Sprites = [Sprite("ring")], Size = size / 4, EndScale = 4 };

    public static Particles Named(this ParticleStyle style, string name) => new(name, style);

    internal static Sprite Sprite(string name) => ResMgr.Sprite("Atlas/Effects", name);
}
