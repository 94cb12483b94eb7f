using Quillora.Game.Board.Props;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The earth and the ranks. It pays each stage that the world total has passed, and lights its continent.</summary>
public sealed class LutwShowPage : GamePage<LutwShowUI>
{
    // An empty stage still shows a sliver of the bar.
    const float MinProgress = 0.07f;
    const float BarTime = 1, Pause = 0.3f;

    bool _starCross, _isAnim, _needLightUp;
    int _lastStage;

    static LutwDataMgr Race => LutwDataMgr.Inst;

    static int StageCount => ConfLutwReward.Data.Count;

    public override void OnUpdate() => Ui.Ranks.Follow();

    public override bool OnBack() => !_isAnim && base.OnBack();

    public override void OnReveal()
    {
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);

        // The player's details may be opened and closed in the middle of a show, which then goes on by itself.
        if (_isAnim)
            return;
        _isAnim = true;
        After(Pause, () =>
        {
            _isAnim = false;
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
        if (_starCross)
            Messager.Dispatch(MessageCmd.ActivityStartCross, UIType.LutwShow);
    }

    static float GetProgressValue(float value) => value * (1 - MinProgress) + MinProgress;

    static void PayStage(ConfLutwReward stage)
    {
        string dialog = $"lightearth_stage_{(stage.ID < LutwDefine.ContinentCount ? stage.ID + 1 : 1)}_dlg";
        PropsHandler.DoAddCoin(stage.Reward, isView: false);
        AnalyzeMgr.SendActivityDlgShow(
            ValueSet.Find<ActivDlgShow.DlgNameEnum>(dialog)!.Value, ActivDlgShow.TimingEnum.TimingAuto,
            ActivDlgShow.SourceEnum.SourceLightearthScr);
        AnalyzeMgr.SendCoinChange($"{stage.Reward}", ValueSet.Find<CoinsChange.SourceEnum>(dialog)!.Value, 0);
    }

    /// <summary>The bar stands at the total already shown, while its text has the new one.</summary>
    void UpdateState()
    {
        var (reached, current) = Race.GetStageIndex(Race.ShowLastProgress);
        int level = Race.GetStageLevel(current);
        if (ConfLutwReward.Get(current) is { } stage)
            Ui.TitleText.Text = LocaleMgr.Translate(reached == StageCount ? "193" : stage.Lang);
        Ui.GiftBox.UpdateColor(current);
        Ui.ProgressBar.Fill = GetProgressValue((float)Race.ShowLastProgress / level);
        Ui.ProgressText.Text = $"{Race.NotNetProgress}/{level}";
    }

    void UpdateEarth()
    {
        int reached = Race.GetStageIndex(Race.ShowLastProgress).Reached;
        bool isAllLit = reached > 0 && reached == StageCount;
        Ui.TopItem.Active = !isAllLit;
        Ui.JesusAnim.Play(isAllLit ? "JesusShowFinish" : "JesusHide");
        Ui.Earth.DirectLightUp(reached);
    }

    void CheckUpdateProgress()
    {
        int shown = Race.GetStageIndex(Race.ShowLastProgress).Reached, total = Race.NotNetProgress;
        int reached = Race.GetStageIndex(total).Reached;
        if (reached > shown)
            CompleteStage(shown);
        else if (total != Race.ShowLastProgress)
        {
            LutwHandler.UpdateLastShowProgress(total);
            MoveBar(GetProgressValue((float)total / Race.GetStageLevel(reached)), wait: 0);
        }
    }

    void CompleteStage(int index)
    {
        // Marked as shown and paid together, so that leaving in the middle of the show neither loses nor doubles the gift.
        LutwHandler.UpdateLastShowProgress(Race.GetStageLevel(index));
        var stage = ConfLutwReward.Get(index);
        if (stage != null)
            PayStage(stage);
        MoveBar(1, Pause, () =>
        {
            (_lastStage, _needLightUp) = (index, true);
            if (stage != null)
                UIMgr.Inst.OpenPage(UIType.LutwGiftReward, index);
            else
                LightUp(index);
        });
    }

    void MoveBar(float fill, float wait, Action? then = null)
    {
        _isAnim = true;
        new Sequence(Ui).Append(Ui.ProgressBar.FillTo(fill, BarTime)).Wait(wait).OnComplete(() =>
        {
            UpdateState();
            _isAnim = false;
            then?.Invoke();
        });
    }

    void LightUp(int index)
    {
        (_isAnim, _needLightUp) = (true, false);
        Ui.Earth.LightUp(index, () =>
        {
            if (index == LutwDefine.ContinentCount - 1)
            {
                Run(ShowFigure());
                return;
            }
            _isAnim = false;
            CheckUpdateProgress();
        });
    }

    IEnumerator ShowFigure()
    {
        yield return Wait.Seconds(0.4f);
        Ui.TopItem.Active = false;
        Ui.JesusAnim.Play("JesusShow");
        yield return Wait.Seconds(LutwShowUI.FigureShowTime);
        _isAnim = false;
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
