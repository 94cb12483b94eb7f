namespace Quillora.Game.Effects;

/// <summary>Shows one effect for each request, from a pool or newly built, and takes it back when its show has ended.</summary>
public abstract class AbstractPfxManager : Component
{
    readonly Dictionary<PfxType, string> _assetDict = [];
    readonly Dictionary<PfxType, Stack<PfxBehaviour>> _pfxPool = [];
    readonly Dictionary<uint, PfxBehaviour> _showingPfx = [];
    readonly Dictionary<uint, Routine> _runningShows = [];
    readonly HashSet<uint> _loopPfx = [];

    /// <summary>A type keeps the first path that it is given.</summary>
    public void AddDesc(PfxType pfxType, string assetPath) => _assetDict.TryAdd(pfxType, assetPath);

    /// <summary>Places an effect and runs its timed show: delay, enter, stay, move and scale, exit, linger.</summary>
    public void Show(PfxInfo info)
    {
        if (CreatePfx(info) is { } pfx)
            _runningShows[info.Id] = Run(Perform(pfx, info.Under(pfx.Authored)));
    }

    /// <summary>Places an effect without a show, for the caller to drive and then to recycle.</summary>
    /// <returns>Null if its template is missing, which is logged.</returns>
    public PfxBehaviour? CreatePfx(PfxInfo info)
    {
        if (Take(info.PfxType) is not { } pfx)
            return null;
        info = info.Under(pfx.Authored);
        pfx.MoveUnder(info.Parent ?? Stage.Root);
        pfx.Scaled(info.OriginScale ?? 1).Turned(info.Rotation ?? 0).Faded(1);
        (pfx.WorldPosition, pfx.Order, pfx.Active) = (info.OriginPos, info.SoringOrder, true);
        return _showingPfx[info.Id] = pfx;
    }

    /// <summary>Ends an effect at once. One that has already ended is left alone.</summary>
    public void RecyclePfx(PfxInfo info)
    {
        if (_runningShows.Remove(info.Id, out var show))
            show.Stop();
        if (!_showingPfx.Remove(info.Id, out var pfx))
            return;
        if (_loopPfx.Remove(info.Id))
            pfx.OnExit();

        if (pfx.IsDestroyed || !CheckRecycleCondition(info.PfxType))
            pfx.Destroy();
        else
            Stow(info.PfxType, pfx);
    }

    /// <summary>Fills a type's pool up to this many, so that showing them builds nothing.</summary>
    public void PreloadPfx(PfxType pfxType, int num)
    {
        if (!_assetDict.ContainsKey(pfxType))
        {
            Log.Error($"[AbstractPfxManager] Pfx {(int)pfxType} preload failed");
            return;
        }
        while (PoolOf(pfxType).Count < num && Build(pfxType) is { } pfx)
        {
            Stow(pfxType, pfx);
            pfx.MoveUnder(Stage.Root);
        }
    }

    /// <summary>Destroys every effect, showing or pooled, and forgets the templates.</summary>
    protected void ReleaseInternal()
    {
        StopRoutines();
        foreach (var pfx in _showingPfx.Values.Concat(_pfxPool.Values.SelectMany(pool => pool)))
            pfx.Destroy();
        _assetDict.Clear();
        _pfxPool.Clear();
        _showingPfx.Clear();
        _runningShows.Clear();
        _loopPfx.Clear();
    }

    /// <summary>Whether ended effects of this type are kept for reuse.</summary>
    protected abstract bool CheckRecycleCondition(PfxType pfxType);

    static void Repeat(Tween tween, Curve? curve, PfxInfo info)
    {
        if (curve != null)
            tween.Along(curve);
        if (info.IsLoop)
            tween.Loop(type: info.LoopType);
    }

    Stack<PfxBehaviour> PoolOf(PfxType pfxType) =>
        _pfxPool.TryGetValue(pfxType, out var pool) ? pool : _pfxPool[pfxType] = [];

    void Stow(PfxType pfxType, PfxBehaviour pfx)
    {
        pfx.KillTweens();
        pfx.Active = false;
        PoolOf(pfxType).Push(pfx);
    }

    PfxBehaviour? Take(PfxType pfxType)
    {
        while (PoolOf(pfxType).TryPop(out var pooled))
        {
            if (!pooled.IsDestroyed)
                return pooled;
        }
        return Build(pfxType);
    }

    PfxBehaviour? Build(PfxType pfxType)
    {
        if (!_assetDict.TryGetValue(pfxType, out string? path))
        {
            Log.Error($"[AbstractPfxManager] Pfx {(int)pfxType} asset path is null");
            return null;
        }
        var pfx = ResMgr.Load<PfxBehaviour>(path, parent: null)?.Named(pfxType.ToString());
        if (pfx == null)
            Log.Error($"[AbstractPfxManager] Loading pfx {(int)pfxType} failed");
        return pfx;
    }

    IEnumerator Perform(PfxBehaviour pfx, PfxInfo info)
    {
        if (info.DelayTime > 0)
        {
            pfx.Active = false;
            yield return Wait.Seconds(info.DelayTime);
            pfx.Active = true;
        }
        pfx.OnEnter(info);
        if (info.StayTime > 0)
            yield return Wait.Seconds(info.StayTime);

        if (info.TargetPos is { } target)
        {
            Repeat(pfx.FlyXTo(target.X, info.Duration, info.EaseX), info.CurveX, info);
            Repeat(pfx.FlyYTo(target.Y, info.Duration, info.EaseY), info.CurveY, info);
        }
        if (info.TargetScale is { } scale)
            Repeat(pfx.ScaleTo(scale, info.Duration), null, info);
        if (info.IsLoop)
        {
            _loopPfx.Add(info.Id);
            yield break;
        }

        yield return Wait.Seconds(info.Duration);
        pfx.OnExit();
        Log.Guard(() => info.OnFinish?.Invoke(pfx));
        if (info.DelayDestroy > 0)
            yield return Wait.Seconds(info.DelayDestroy);
        RecyclePfx(info);
    }
}
