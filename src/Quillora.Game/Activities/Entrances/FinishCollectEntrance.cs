/*
 * Animates a level's items falling onto the medallion while the count and then the bar catch up.
 * CollectAndAddProgress starts from the state before the level, plays a clip whose events raise
 * the count, and fills the bar after the last landing; OnFilled then settles the count, the glow
 * and the guide. Subclasses supply the numbers, icons and guide. OnCover and OnReveal adjust the
 * glow and progress as the page is hidden and shown again.
 */
using Quillora.Game.Effects;

namespace Quillora.Game.Activities.Entrances;

/// <summary>
/// The finish page's entrance to a collecting activity. The level's two or three items drop onto it, and it glows when full.
/// </summary>
public abstract class FinishCollectEntrance : FinishEntrance
{
    const float TimeProgress = 0.6f, FirstLanding = 0.7f, LandingInterval = 0.34f, FallTime = 0.4f;

    readonly string _clipName;
    readonly Message<bool> _highlightMessage;
    readonly ClipPlayer _animator;
    readonly Node _effectFull;
    /// <summary>
    /// The count on the label during the clip; it starts without the level's items and gains one
    /// per landing.
    /// </summary>
    int _shownCount;
    /// <summary>
    /// True while a guide points at this entrance, which lets the glow survive OnCover.
    /// </summary>
    bool _highlight;

    /// <param name="clipName">Its clips are this with "_2" and "_3", by the number of items.</param>
    protected FinishCollectEntrance(string name, Func<Picture> makeIcon, string clipName, Message<bool> highlightMessage)
        : base(name, makeIcon())
    {
        (_clipName, _highlightMessage) = (clipName, highlightMessage);
        _effectFull = Button.Add(new Node("EffectFull")
        {
            Theme.Glow("Glow", 330), Sparks.Twinkle(7).Named("Twinkle").Sized(220),
        }.Inactive());
        // Puts the glow before the button's other children, so that it lies behind them.
        _effectFull.Index = 0;
        // Each item needs a picture of its own, hence a factory and not one icon. The items must
        // exist before the clips below, which animate them.
        Items = [.. Enumerable.Range(0, 3).Select(_ => Button.Add(makeIcon().Scaled(0.7f).Faded(0)))];
        _animator = Attach(new ClipPlayer(Landing(2), Landing(3)));
    }

    /// <summary>The pictures that the clips drop.</summary>
    protected Picture[] Items { get; }

    /// <summary>How many the level just won has given.</summary>
    protected abstract int LevelCount { get; }

    /// <summary>How many there are toward the next prize, with this level's.</summary>
    protected abstract int Count { get; }

    protected abstract int Need { get; }

    protected abstract bool IsAllCollected { get; }

    protected abstract AudioIndex LandingSound { get; }

    public virtual void CollectAndAddProgress()
    {
        // FillAfter tags its tween with this entrance, so this stops a fill left from an earlier
        // call before it can reach OnFilled.
        Tween.KillAll(this);
        _highlight = false;
        Array.ForEach(Items, item => item.Alpha = 0);
        if (LevelCount == 0)
        {
            // The landing clips grow the button from 0; with no clip to play, its scale has to be
            // set here.
            Button.SetScale(1);
            SetProgress();
            return;
        }

        _animator.Play(ClipFor(LevelCount == 2 ? 2 : 3));
        UpdateIcons();
        // Count already includes this level's items. With Count 5 and LevelCount 2 the label
        // starts at 3 and the landings take it to 4 and 5.
        ShowCount(_shownCount = Count - LevelCount, Need);
        Progress.Fill = FillAt(_shownCount);
        _effectFull.Active = Progress.Fill >= 1;
        // A bar that was full before this level has nothing to fill, so only the guide is checked,
        // after a short wait.
        if (_effectFull.Active)
            After(TimeProgress, CheckGuide);
        else
            FillAfter(LevelCount == 2 ? 1.16f : 1.5f, FillAt(Count), TimeProgress, OnFilled);
    }

    public void HideSideEffect() => _effectFull.Active = false;

    public void OnCover() => _effectFull.Active &= _highlight;

    public void OnReveal()
    {
        // Progress may have changed on the page that covered this one, so it is read afresh,
        // without animation.
        if (IsAllCollected)
            Active = _effectFull.Active = false;
        else
            SetProgress();
    }

    protected abstract float FillAt(int count);

    /// <summary>The bar is full: opens the guide to this entrance, if it is due.</summary>
    protected abstract void CheckGuide();

    protected virtual void UpdateIcons() { }

    protected override void Enabled() => Messager.Add(_highlightMessage, Highlight);

    protected override void Disabled()
    {
        base.Disabled();
        Messager.Remove(_highlightMessage, Highlight);

        // It will not hear its guide close.
        this.Highlight(false, (int)UILayer.Effect);
    }

    string ClipFor(int items) => $"{_clipName}_{items}";

    Clip Landing(int items)
    {
        var clip = new Clip(ClipFor(items), FirstLanding + items * LandingInterval)
            .Scale(Button, (0, 0), (0.3f, 1, Ease.OutBack));
        List<Key> bounce = [];
        foreach (var (index, item) in Items.Take(items).Index())
        {
            // Two items start falling at 0.3 and 0.64 s from x = -35 and 35, and land at 0.7 and
            // 1.04 s; three start from -70, 0 and 70.
            float lands = FirstLanding + index * LandingInterval, falls = lands - FallTime;
            clip.X(item, (falls, (index - (items - 1) / 2f) * 70), (lands, 0))
                .Y(item, (falls, 170), (lands, 0, Ease.InBack))
                .Alpha(item, (falls, 0), (falls + 0.1f, 1), (lands - 0.02f, 1), (lands, 0))
                .Event(lands, PlayAudio)
                .Event(lands, CollectCallback);
            // A bounce takes 0.24 s, less than the 0.34 s between landings, so the keys stay in
            // order of time.
            bounce.AddRange((lands, 1), (lands + 0.08f, 1.18f), (lands + 0.24f, 1));
        }
        return clip.Scale(Face, [.. bounce]);
    }

    void PlayAudio() => SoundMgr.Inst.PlaySound(LandingSound);

    void CollectCallback() => ShowCount(++_shownCount, Need);

    void OnFilled()
    {
        ShowCount(Count, Need);
        _effectFull.Active = Progress.Fill >= 1;
        if (_effectFull.Active)
            CheckGuide();
    }

    void SetProgress()
    {
        UpdateIcons();
        ShowCount(Count, Need);
        Progress.Fill = FillAt(Count);
        _effectFull.Active = Progress.Fill >= 1;
    }

    /// <summary>
    /// The glow is lit whether the highlight starts or ends; only _highlight remembers which.
    /// </summary>
    void Highlight(bool highlight)
    {
        (_highlight, _effectFull.Active) = (highlight, true);
        // Calls the overload with a layer, not this method again.
        this.Highlight(highlight, (int)UILayer.Effect);
    }
}
