/*
 * Emits, moves, ages and draws short-lived sprites. Play resets the clock; LateUpdate advances the
 * living particles and removes the dead, then Emit works out how many are due and Spawn gives each
 * its random values. With Style.Trails particles live in canvas units, otherwise in the node's
 * own, and Spawn and Draw both follow that choice.
 */
using System.Runtime.InteropServices;

namespace Quillora.Engine.Drawing;

/// <summary>An emitter. It starts each time it comes to life, and its particles vanish when it is switched off.</summary>
public sealed class Particles(string name, ParticleStyle style) : Graphic(name)
{
    readonly List<Particle> _particles = [];
    /// <summary>
    /// Null until the first emission after Play, so that the first distance travelled is zero.
    /// </summary>
    Vector2? _lastPlace;
    /// <summary>
    /// _time is negative during the delay. _owed carries the fraction of a particle left over from
    /// earlier frames.
    /// </summary>
    float _time, _owed;
    bool _emitting, _burst;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Scales both rates. At 0 nothing new is born, and those alive live on.</summary>
    public float RateMultiplier { get; set; } = 1;

    /// <summary>Off, it waits for <see cref="Play"/>.</summary>
    public bool PlaysByItself { get; init; } = true;

    public int Count => _particles.Count;

    internal override float Overhang => float.PositiveInfinity;

    /// <summary>Starts emitting from the beginning, beside any particles still alive.</summary>
    public void Play() => (_emitting, _burst, _time, _owed, _lastPlace) = (true, false, -Style.Delay, 0, null);

    public void Stop() => _emitting = false;

    protected override void Enabled()
    {
        if (PlaysByItself)
            Play();
    }

    protected override void Disabled()
    {
        Stop();
        _particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (_particles.Count > 0)
        {
            // By reference, so that the structs in the list change and not copies. The list must
            // not grow or shrink meanwhile, so removal waits.
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                particle.Advance(Clock.Delta, Style);
            _particles.RemoveAll(static particle => particle.Age >= particle.Life);
            Redraw();
        }
        // Coming after the advance, this leaves new particles at age 0 for their first drawing.
        if (_emitting && (_time += Clock.Delta) >= 0)
            Emit();
    }

    internal override void Draw(Painter painter, Rect bounds, float alpha)
    {
        // Read before the loop, because Place below overwrites painter.Placed.
        var space = Style.Trails ? Matrix3x2.Identity : painter.Placed;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float lived = particle.Age / particle.Life;
            // With 0.1 and 0.5 for the fades, 0.05 of a life gives 0.05 / 0.1 = 0.5, and 0.75
            // gives 0.25 / 0.5 = 0.5. The floor of 0.001 avoids dividing by zero.
            float opacity =
                Math.Min(1, Math.Min(lived / Math.Max(Style.FadeIn, 0.001f), (1 - lived) / Math.Max(Style.FadeOut, 0.001f)));
            // Size is the width and the height follows the sprite: 64 by 32 at size 32 gives 32 by
            // 16, before EndScale.
            var size = particle.Sprite.Size * (particle.Size * float.Lerp(1, Style.EndScale, lived) / particle.Sprite.Size.X);
            var turned =
                Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) with { Translation = particle.Position };
            painter.Place(turned * space);
            var ink = new Ink(particle.Color * Color, alpha * opacity, glows: Style.Glows);
            painter.DrawSprite(particle.Sprite, Rect.Around(default, size), new Rect(Vector2.Zero, Vector2.One), ink);
        }
    }

    void Emit()
    {
        var place = Style.Trails ? WorldPosition : default;
        var travelled = place - (_lastPlace ?? place);
        // A rate of 30 at 60 frames a second owes half a particle a frame, so one is born every
        // second frame. RateMultiplier leaves the burst alone.
        _owed += (Style.Rate * Clock.Delta + Style.RateByDistance * travelled.Length()) * RateMultiplier
            + (_burst ? 0 : Style.Burst);
        (_lastPlace, _burst, _emitting) = (place, true, _time < Style.Duration);

        int count = (int)_owed;
        _owed -= count;
        // Spreads births back along the path since the last emission: of 4, the last starts three
        // quarters of the way back.
        for (int i = 0; i < count && IsShown; i++)
            Spawn(-travelled * Canvas.UnitsPerWorldUnit * i / count);
    }

    void Spawn(Vector2 behind)
    {
        var dice = Dice.Looks;
        var (sin, cos) = float.SinCosPi(Style.Direction.Draw() / 180);
        var direction = new Vector2(cos, sin);
        var position = Bounds.Min + Extent * new Vector2(dice.Fraction(), dice.Fraction()) + direction * Style.Radius.Draw();
        // Trailing particles are converted at birth. TransformNormal keeps the translation out of
        // the velocity, and the size grows by the length of the transformed x axis.
        var space = Style.Trails ? ToCanvas : Matrix3x2.Identity;
        _particles.Add(new Particle
        {
            Sprite = dice.Pick(Style.Sprites),
            Color = dice.Pick(Style.Colors),
            Position = Vector2.Transform(position, space) + behind,
            Velocity = Vector2.TransformNormal(direction * Style.Speed.Draw(), space),
            Size = Style.Size.Draw() * new Vector2(space.M11, space.M12).Length(),
            Rotation = Style.Rotation.Draw(),
            Spin = Style.Spin.Draw(),
            Life = Style.Life.Draw(),
        });
        Redraw();
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Size, Rotation, Spin, Age, Life;

        public void Advance(float seconds, ParticleStyle style)
        {
            // The exponential makes the loss of speed independent of frame length. Up is positive,
            // so gravity is subtracted.
            Velocity = Velocity * MathF.Exp(-style.Drag * seconds) - new Vector2(0, style.Gravity * seconds);
            Position += Velocity * seconds;
            Rotation += Spin * seconds;
            Age += seconds;
        }
    }
}
