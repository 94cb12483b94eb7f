namespace Quillora.Engine.Drawing;

/// <summary>
/// How a <see cref="Particles"/> node emits, and how what it emits moves and looks. Lengths are in its own units.
/// </summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles emitted at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each hundred canvas units that the node travels.</summary>
    public float RateByDistance { get; init; }

    public float Delay { get; init; }

    /// <summary>How long it goes on emitting.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Particles are born this far from a point chosen anywhere in the node's rectangle, in the direction they then take.
    /// </summary>
    public Between Radius { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>Width at birth.</summary>
    public Between Size { get; init; } = 32;

    /// <summary>Size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: 1 leaves about a third after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The fraction of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The fraction of its life that it takes to vanish.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Adds light to what lies behind, instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool Trails { get; init; }
}
