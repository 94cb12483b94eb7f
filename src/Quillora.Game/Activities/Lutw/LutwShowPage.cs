/*
 * Runs the earth page from its opening to its close. Prepare draws the ranks, and the earth and
 * bar as the player last saw them; when the fade-in ends, InAnimComplete starts the catch-up with
 * CheckUpdateProgress. When a page above this one closes, OnReveal resumes after a short pause,
 * either lighting the stage just paid or checking for the next.
 */
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The earth and the ranks. It pays each stage that the world total has passed, and lights its continent.</summary>
public sealed partial class LutwShowPage : GamePage<LutwShowUI>
{
    const float Pause = 0.3f;

    /// <summary>
    /// _needLightUp, with _lastStage below, carries a paid stage across the gift page:
    /// CompleteStage sets both, and LightUp clears the flag.
    /// </summary>
    bool _starCross, _isAnim, _needLightUp;
    int _lastStage;

    public override void OnUpdate() => Ui.Ranks.Follow();

    public override bool OnBack() => !_isAnim && base.OnBack();

    public override void OnReveal()
    {
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);

        // The player's details may be opened and closed in the middle of a show, which then goes on by itself.
        if (_isAnim)
            return;
        // Held up during the pause, so that Back, the guide button and a second reveal are all
        // turned away until the show resumes.
        _isAnim = true;
        After(Pause, () =>
        {
            _isAnim = false;
            // OnStarCross can close the page within the 0.3 seconds, and no show may start on a
            // page that is going away.
            if (!IsOpening || IsClosing)
                return;
            if (_needLightUp)
                LightUp(_lastStage);
            else
                CheckUpdateProgress();
        });
    }

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        AdMgr.Inst.HideBanner();
        Ui.Ranks.Fill();
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);
        Ui.Time.Show(LutwHandler.CloseTimeSpan());
        UpdateState();
        UpdateEarth();
        // Openings from any screen but these two are not reported.
        if (CommonDataMgr.Inst.CurrentScr is (Scr.Home or Scr.Cross) and var scr)
        {
            AnalyzeMgr.SendActivityScrShow(
                ActivScrShow.ScrNameEnum.ScrNameLightearthScr,
                scr == Scr.Home ? ActivScrShow.SourceEnum.SourceHomeScr : ActivScrShow.SourceEnum.SourceLevelResultDlg);
        }
    }

    protected override void AddEvent()
    {
        Wire(Ui.HowToPlayUIButton, OnClickHowToPlay);
        Listen(MessageCmd.OnLutwShowGuideStarCross, OnStarCross);
    }

    protected override void PlayInAnimation(Action callback) => Ui.Content.Faded(0).FadeTo(1, InDuration).OnComplete(callback);

    protected override void PlayOutAnimation(Action callback) => Ui.Content.FadeTo(0, OutDuration).OnComplete(callback);

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        CheckUpdateProgress();
    }

    protected override void Clear()
    {
        // OnStarCross only sets the flag and closes the page; the level is asked for here, as the
        // page is cleared, and an ordinary close asks for nothing.
        if (_starCross)
            Messager.Dispatch(MessageCmd.ActivityStartCross, UIType.LutwShow);
    }

    void OnClickHowToPlay()
    {
        if (!_isAnim)
            UIMgr.Inst.OpenPage(UIType.LutwGuide, false);
    }

    void OnStarCross()
    {
        _starCross = true;
        CloseUI();
    }
}
