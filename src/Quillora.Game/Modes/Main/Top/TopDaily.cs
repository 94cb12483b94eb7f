/*
 * Shows the butterflies and stars earned in the daily puzzle, then hands the stars to the finish
 * page. TopPage calls Enter and Exit as its third slot changes. Entering play loads the saved
 * counts; each CollectButterFly message then adds one, moves the fill and may light a star.
 * Leaving an ended game either keeps the stars for Enter(true) to enlarge or hides everything.
 * StarFly messages then launch the stars singly.
 */
using Quillora.Game.Effects;
using Quillora.Game.Modes.Daily;

namespace Quillora.Game.Modes.Main.Top;

/// <summary>The daily puzzle's star bar. Its stars stay after a win, to fly to the daily finish page one by one.</summary>
public sealed class TopDaily : Node
{
    const int MinLength = DailyDefine.MinWordCount, StarCount = DailyDefine.OneDayMaxStar;
    const float HideOffset = 100, BarWidth = 430, StarDelay = 0.5f, ZoomScale = 1.6f, ZoomSpacing = 136;
    const string ResetStarsPos = "ResetStarsPos", FinishedStarsZoom = "FinishedStarsZoom";

    readonly Slider _progress;
    readonly Node _starGroup;
    readonly TopStar[] _stars = new TopStar[StarCount];
    readonly Label[] _starInfo = new Label[StarCount];
    readonly ClipPlayer _anim;
    StarScale _scale;
    Sequence? _arrival;
    /// <summary>
    /// After InitProgress these follow the messages, because the saved totals may already include
    /// butterflies still in the air.
    /// </summary>
    int _starCount, _butterflyCount;
    /// <summary>
    /// Set by KeepStars and used up by the next Enter, whichever page that serves.
    /// </summary>
    bool _needShowAnim;

    public TopDaily() : base("Daily")
    {
        Y = HideOffset;
        _progress = Add(Theme.ProgressBar("ProgressBar", BarWidth, 40, Theme.Amber).Faded(0));
        _progress.Add(Theme.Icon("Butterfly", ResMgr.Sprite("Atlas/ButterflyActivty", "icon_butterfly"), 76)
            .At(Anchor.Left, -4, 0));
        ButterflyPos = _progress.Bar.Add(new Node("ButterflyPos").At(Anchor.Right, 0, 0));
        _starGroup = Add(new Node("Stars").Faded(0));

        var (reset, zoom) = (new Clip(ResetStarsPos, 0), new Clip(FinishedStarsZoom, TopUI.AnimTime));
        for (int i = 0; i < StarCount; i++)
        {
            // Marks run from 0 to 1, but x is measured from the bar's middle: the first star's
            // mark of 0.3 gives (0.3 - 0.5) * 430 = -86. The zoom clip then spreads it to (0 - 1)
            // * 136 = -136.
            float x = (StarScale.Marks[i + 1] - 0.5f) * BarWidth;
            _stars[i] = _starGroup.Add(new TopStar().At(x, 4));
            _starInfo[i] = _progress.Add(Theme.Title("StarInfo", 32).At(x, -52));
            reset.X(_stars[i], (0, x)).Scale(_stars[i], (0, 1));
            zoom.X(_stars[i], (0, x), (zoom.Length, (i - 1) * ZoomSpacing))
                .Scale(_stars[i], (0, 1), (zoom.Length, ZoomScale, Ease.OutBack));
        }
        _anim = Attach(new ClipPlayer(reset, zoom));
    }

    /// <summary>The end of the fill, where butterflies land.</summary>
    public Node ButterflyPos { get; }

    public void Enter(bool isFinish)
    {
        AddEvent();
        if (!isFinish)
        {
            InitProgress();
            _anim.Play(ResetStarsPos);
            Slide(isIn: true);
        }
        else if (_needShowAnim)
        {
            _progress.FadeTo(0, TopUI.AnimTime);
            Array.ForEach(_stars, star => star.HideEmpty());
            _anim.Play(FinishedStarsZoom);
        }
        _needShowAnim = false;
    }

    /// <summary>
    /// Leaving an unfinished puzzle just slides the bar away. DoCheckFinishAndClearStar is called
    /// only when play has ended, and the stars are kept only if it returns false and at least one
    /// was earned.
    /// </summary>
    public void Exit(bool isFinish)
    {
        RemoveEvent();
        if (!isFinish && !DailyDataMgr.Inst.IsGameEnd)
            Slide(isIn: false);
        else if (!isFinish && !DailyMgr.Inst.DoCheckFinishAndClearStar() && DailyDataMgr.Inst.StageData.StartCount > 0)
            KeepStars();
        else
            HideAll();
    }

    /// <summary>Starts listening, unless it already does.</summary>
    public void AddEvent()
    {
        // TopPage may call AddEvent as well as Enter, and a doubled listener would count each
        // butterfly twice.
        RemoveEvent();
        Messager.Add(MessageCmd.CollectButterFly, UpdateProgress);
        Messager.Add(MessageCmd.StarFly, StarFly);
        Messager.Add(MessageCmd.StarHide, StarHide);
    }

    void RemoveEvent()
    {
        Messager.Remove(MessageCmd.CollectButterFly, UpdateProgress);
        Messager.Remove(MessageCmd.StarFly, StarFly);
        Messager.Remove(MessageCmd.StarHide, StarHide);
    }

    void InitProgress()
    {
        var daily = DailyDataMgr.Inst;
        // Rows are numbered from the smallest grid: one with MinLength words reads row 0. A word
        // count without a row would throw here.
        _scale = new StarScale(ConfDailyStar.Get(daily.GridData.GetWords().Count - MinLength)!.Butterfly);
        (_starCount, _butterflyCount) = (daily.StageData.StartCount, daily.StageData.ButterflyCount);
        for (int i = 0; i < StarCount; i++)
        {
            _starInfo[i].Text = $"{_scale.Thresholds[i]}";
            _stars[i].SetEarned(i < _starCount);
        }
        _progress.Fill = _scale.CalculateProgress(_butterflyCount, _starCount);
    }

    void Slide(bool isIn)
    {
        this.MoveYTo(isIn ? 0 : HideOffset, TopUI.AnimTime);
        _progress.FadeTo(isIn ? 1 : 0, TopUI.AnimTime);
        _starGroup.FadeTo(isIn ? 1 : 0, TopUI.AnimTime);
    }

    // The last butterfly may still be in the air, or its star not lit yet, and that star is about to fly.
    void KeepStars()
    {
        // Completing the sequence now keeps its delayed SetEarned from lighting the star again
        // after it has flown off.
        _arrival?.Kill(complete: true);
        InitProgress();
        _needShowAnim = true;
    }

    void HideAll()
    {
        // A star that is still on its way must not appear on the empty bar.
        _progress.KillTweens();
        _progress.Alpha = 0;
        StarHide();
        Array.ForEach(_stars, star => star.HideEmpty());
    }

    void StarHide() => Array.ForEach(_stars, star => star.HideEarned());

    /// <summary>
    /// With thresholds of 5, 10, 15 and 20, for example, the twelfth butterfly gives two stars, and
    /// the fill goes 2/5 of the way from 0.5 to 0.7, to 0.58.
    /// </summary>
    void UpdateProgress()
    {
        int before = _starCount;
        _starCount = _scale.CalculateStar(++_butterflyCount);
        _arrival = new Sequence(_progress)
            .Append(_progress.FillTo(_scale.CalculateProgress(_butterflyCount, _starCount), TopUI.AnimTime));
        if (_starCount <= before)
            return;
        var star = _stars[_starCount - 1];
        _arrival.Call(() => PfxMgr.Inst.Show(PfxType.StarCollect, star.WorldPosition))
            .Wait(StarDelay).Call(() => star.SetEarned(true));
    }

    void StarFly(int index, Node target)
    {
        if (index >= StarCount)
            return;
        _stars[index].HideEarned();
        // Abs in the rotation keeps the angle within 0 to 180 degrees, so the result lies between
        // 270 and 450. A target straight above or below gives 450 - 90 = 360, which is no net
        // turn.
        var way = target.WorldPosition - WorldPosition;
        PfxMgr.Inst.Show(new PfxInfo(PfxType.StarFly)
        {
            Parent = UIMgr.Inst.GetLayerTransform(UILayer.PlayEffect2),
            OriginPos = _stars[index].WorldPosition,
            TargetPos = target.WorldPosition,
            Rotation = 450 - float.RadiansToDegrees(MathF.Atan2(Math.Abs(way.Y), way.X)),
            OnFinish = _ => Messager.Dispatch(MessageCmd.StarArrive),
        });
    }
}
