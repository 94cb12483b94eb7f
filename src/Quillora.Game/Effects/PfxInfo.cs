namespace Quillora.Game.Effects;

/// <summary>One request to show an effect. Keep it to recycle that effect later; a copy stands for the same one.</summary>
public sealed record PfxInfo : PfxSettings
{
    public PfxInfo(PfxType pfxType) => (PfxType, Duration) = (pfxType, 1);

    public uint Id { get; } = PerRun<Counter>.State.Next++;

    public PfxType PfxType { get; }

    /// <summary>The canvas unless given.</summary>
    public Node? Parent { get; init; }

    /// <summary>In the world.</summary>
    public Vector2 OriginPos { get; init; }

    /// <summary>In the world; without it the effect stays where it is.</summary>
    public Vector2? TargetPos { get; init; }

    public Action<PfxBehaviour>? OnFinish { get; init; }

    /// <summary>For the effect's own use.</summary>
    public int Arg0 { get; init; }

    /// <inheritdoc cref="Arg0"/>
    public object? Arg1 { get; init; }

    /// <summary>This request with whatever a template has set put in its place.</summary>
    public PfxInfo Under(PfxSettings authored) => this with
    {
        SoringOrder = authored.SoringOrder ?? SoringOrder,
        Rotation = authored.Rotation ?? Rotation,
        OriginScale = authored.OriginScale ?? OriginScale,
        TargetScale = authored.TargetScale ?? TargetScale,
        DelayTime = authored.DelayTime > 0 ? authored.DelayTime : DelayTime,
        StayTime = authored.StayTime > 0 ? authored.StayTime : StayTime,
        Duration = authored.Duration > 0 ? authored.Duration : Duration,
        DelayDestroy = authored.DelayDestroy > 0 ? authored.DelayDestroy : DelayDestroy,
        EaseX = authored.EaseX != Ease.Linear ? authored.EaseX : EaseX,
        EaseY = authored.EaseY != Ease.Linear ? authored.EaseY : EaseY,
        CurveX = authored.CurveX ?? CurveX,
        CurveY = authored.CurveY ?? CurveY,
        IsLoop = authored.IsLoop || IsLoop,
        LoopType = authored.LoopType != LoopType.Restart ? LoopType.Restart : LoopType,
    };

    sealed class Counter
    {
        public uint Next;
    }
}
