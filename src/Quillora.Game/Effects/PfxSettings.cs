namespace Quillora.Game.Effects;

/// <summary>How an effect is placed and timed. A template's own settings beat those of a request.</summary>
public record PfxSettings
{
    /// <summary>A drawing order to force on the effect.</summary>
    public int? SoringOrder { get; init; }

    public float? Rotation { get; init; }
    public float? OriginScale { get; init; }
    public float? TargetScale { get; init; }

    /// <summary>Seconds hidden before it enters.</summary>
    public float DelayTime { get; init; }

    /// <summary>Seconds between entering and moving.</summary>
    public float StayTime { get; init; }

    /// <summary>Seconds of moving and scaling, after which the show ends; 0 is one frame.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds that it lingers after the end.</summary>
    public float DelayDestroy { get; init; }

    public Ease EaseX { get; init; }
    public Ease EaseY { get; init; }

    /// <summary>Used instead of the ease.</summary>
    public Curve? CurveX { get; init; }

    /// <inheritdoc cref="CurveX"/>
    public Curve? CurveY { get; init; }

    /// <summary>The move and the scaling repeat, and the effect stays until it is recycled.</summary>
    public bool IsLoop { get; init; }

    public LoopType LoopType { get; init; }
}
