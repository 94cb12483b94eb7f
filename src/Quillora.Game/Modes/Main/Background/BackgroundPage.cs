/*
 * Keeps two pictures and swaps their roles: _front is on show while the next one is loaded into
 * _back. ShowHome and StartCross, both called by messages, load a picture and then crossfade, or
 * play the longer card transition when a chapter is new. StartCross also receives the action that
 * starts the level. It runs that action at once, or after the card transition if there is one, and
 * BgState tells it which screen it is coming from.
 */
using Quillora.Game.Effects;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Main.Background;

/// <summary>
/// The picture behind every page: the month's at home, the chapter's in play. Every main level and quiz starts through it,
/// so that a new chapter can be presented first.
/// </summary>
public sealed class BackgroundPage : GamePage<BackgroundUI>
{
    const float FadeTime = 0.15f, ScaleTime = 0.6f, MoveTime = 0.8f, WaitAni = 3.8f, SmallScale = 0.6f;
    const string SpriteName = "bg";

    /// <summary>
    /// ChangeOrder swaps these two, so neither is tied to BgNew or BgCur after the first change.
    /// </summary>
    Picture _back = null!, _front = null!;

    /// <summary>The background that the last transition of this run presented.</summary>
    int _curBgIndex = -1;

    /// <summary>The background whose atlas is loaded.</summary>
    int _oldCrossIndex = -1;

    /// <summary>
    /// True from the moment a start is accepted until Begin has run it. Other starts that arrive in
    /// between are dropped, not queued.
    /// </summary>
    bool _isClickGame;

    public BgState BgState { get; private set; }

    static StageData Progress => CrossDataMgr.Inst.StageData;

    protected override void Init()
    {
        CanBack = CanClickBack = CanPlaySound = false;
        (_back, _front) = (Ui.BgNew, Ui.BgCur);
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        ShowLoading();
    }

    protected override void AddEvent()
    {
        Listen(MessageCmd.OnShowHome, ShowHome);
        Listen(MessageCmd.OnStartCross, StartCross);
        Listen(MessageCmd.OnStartQuiz, StartCross);
    }

    static string GetHomeBgPath(int month) => $"Atlas/MonthBg{ResDefine.Quality}/Month{month}/Month{month}";

    static Color SectionColor(int section) => ConfigMgr.Inst.GetVerseColorInfoForSection(section, fromBg: true);

    // The month is that of the first showing, for the whole run.
    static void SetHomeBg(Picture image)
    {
        if (UIMgr.Inst.BgMonthIndex == 0)
            UIMgr.Inst.BgMonthIndex = Clock.Now.Month;
        int month = UIMgr.Inst.BgMonthIndex;
        ResMgr.LoadSpriteFromPool(GetHomeBgPath(month), image, $"bg_month_{month}");
    }

    void SetCrossBg(Picture image)
    {
        int index = ConfigMgr.Inst.GetVerseBgIndex(Progress.VerseSection);
        // A result other than the index asked for means that background 0 is set instead.
        // _oldCrossIndex then holds 0, which the next call passes on as the old background.
        if (image.CheckAndDirectSetBundle(index, _oldCrossIndex, SpriteName, ResDefine.GetCrossBgPath) != index)
        {
            index = 0;
            image.DirectSetBundle(ResDefine.GetCrossBgPath(index), ResDefine.GetCrossBgPath(_oldCrossIndex), SpriteName);
        }
        _oldCrossIndex = index;
    }

    void ShowLoading()
    {
        ResetPictures();
        SetHomeBg(_front);
        _back.Alpha = 0;
        BgState = BgState.Loading;
    }

    void ShowHome()
    {
        ResetPictures();
        if (BgState == BgState.Game)
        {
            SetHomeBg(_back);
            SwitchBackgroundAlpha();
        }
        BgState = BgState.Home;
    }

    void StartCross(Action start)
    {
        if (_isClickGame)
            return;
        _isClickGame = true;
        var from = BgState;
        BgState = BgState.Game;
        // From Loading the front picture is replaced directly, with no fade or card transition,
        // because ShowLoading has left the back one transparent.
        SetCrossBg(from == BgState.Loading ? _front : _back);
        if (from != BgState.Loading && IsNewChapter())
        {
            SwitchBackgroundAbout(start);
            return;
        }
        if (from == BgState.Home)
            SwitchBackgroundAlpha();
        Begin(start);
    }

    /// <summary>
    /// Section 0 is not presented, nor is a level for which CheckRestore is true. Comparing with
    /// _curBgIndex stops a repeat: after the transition into section 2, going home and starting its
    /// level 0 again finds the same index and only crossfades.
    /// </summary>
    bool IsNewChapter() =>
        Progress is { VerseSection: >= 1, VerseLevel: 0 }
        && ConfigMgr.Inst.GetVerseBgIndex(Progress.VerseSection) != _curBgIndex
        && !CrossDataMgr.Inst.CheckRestore();

    void Begin(Action start)
    {
        // The flag is cleared after the action, so a start message sent from within it is still
        // dropped.
        Log.Guard(start);
        _isClickGame = false;
    }

    void SwitchBackgroundAlpha()
    {
        Node.KillTweens();
        new Sequence(Node).Append(_back.Faded(0).FadeTo(1, FadeTime)).Join(_front.FadeTo(0, FadeTime)).Call(ChangeOrder);
    }

    // The old chapter shrinks to a card and slides off; the new one slides in, grows, and is named.
    void SwitchBackgroundAbout(Action start)
    {
        int section = Progress.VerseSection;
        SoundMgr.Inst.PlayMusic(AudioIndex.ChapterTransition);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.None);
        Node.KillTweens();
        _back.Scaled(SmallScale).Faded(1).Position = Ui.SlotRight.Position;
        // The ground begins in the colour of the chapter being left. IsNewChapter lets through
        // only sections from 1 up, so section - 1 is at least 0.
        Ui.Backdrop.Color = SectionColor(section - 1);
        Ui.ShowAsCards(true);
        // The steps before the start add up to 0.15 + 0.6 + 0.15 + 0.8 + 0.6 + 3.8 = 6.1; joined
        // steps run beside the move and add nothing.
        new Sequence(Node)
            .Wait(FadeTime).Append(_front.ScaleTo(SmallScale, ScaleTime))
            .Wait(FadeTime).Append(_front.MoveTo(Ui.SlotLeft.Position, MoveTime))
            .Join(_front.FadeTo(0, MoveTime))
            .Join(_back.MoveTo(Vector2.Zero, MoveTime))
            .Join(Ui.Backdrop.TintTo(SectionColor(section), MoveTime))
            .Append(_back.ScaleTo(1, ScaleTime))
            .Call(() => Ui.ShowAsCards(false))
            .Call(() => PfxMgr.Inst.Show(PfxType.LevelDesc))
            .Wait(WaitAni).Call(() =>
            {
                ChangeOrder();
                Begin(start);
            });
        _curBgIndex = ConfigMgr.Inst.GetVerseBgIndex(section);
    }

    /// <summary>
    /// Runs when the tweens are over: the picture that came in becomes _front, and the one that
    /// left is free for the next load.
    /// </summary>
    void ChangeOrder()
    {
        (_back, _front) = (_front, _back);
        _front.BringToFront();
    }

    /// <summary>
    /// A chapter transition leaves the old picture at the left slot and at 0.6 of its size. Without
    /// this, the next home picture would be loaded into it there.
    /// </summary>
    void ResetPictures()
    {
        _back.At(0, 0).SetScale(1);
        _front.At(0, 0).SetScale(1);
    }
}
