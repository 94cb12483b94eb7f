/*
 * Runs the garden page. Prepare switches on the plants already shown as grown and refreshes the
 * progress and the red dot; CheckProgress follows when the entry animation ends, and again
 * whenever the page is revealed. While _isCollecting is set, the back key and the buttons wired
 * through WhenIdle do nothing. A tap on a plant is sent out as a message with the plant's index,
 * and the page's own listener answers it by opening the plant's card.
 */
using Quillora.Game.Activities.PortFolio;
using Quillora.Game.Modes.Main.Home;
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;
using static Quillora.Game.Services.Analytics.Events.ActivBtnClick.BtnNameEnum;

namespace Quillora.Game.Activities.BibleCollect;

/// <summary>The garden. While it catches up with what was earned since the last visit, it ignores the player.</summary>
public sealed partial class BibleGardenPage : GamePage<BibleGardenUI>
{
    const float AnimTime = 0.3f, HelpAnchorPosX = -75, HelpHideAnchorPosX = 180;

    /// <summary>
    /// _clickContinue carries the reason for closing across the exit animation, so that
    /// OutAnimComplete can tell Continue from a plain close.
    /// </summary>
    bool _isCollecting, _clickContinue;

    static StageData Stage => BibleCollectDataMgr.Inst.StageData;

    public override bool OnBack() => !_isCollecting && base.OnBack();

    public override void OnCover()
    {
        Ui.ContinueUIButton.Active = false;
        UpdateRedDot();
    }

    public override void OnReveal()
    {
        // Reset before CheckProgress runs; done afterwards, it would wipe out a flag raised by
        // that check.
        _isCollecting = false;
        Ui.ContinueUIButton.Active = true;
        UpdateRedDot();
        CheckProgress();
    }

    public override void CloseUI()
    {
        base.CloseUI();
        Ui.Glow.Active = false;
        Report(BtnNameCloseBtn);
        Array.ForEach(Ui.Plants, plant => plant.Close());
    }

    protected override void Init()
    {
        IsDestroy = true;
        Ui.TitleText.Text = LocaleMgr.Translate("942");
        Ui.ContinueUIButton.Text = LocaleMgr.Translate("943");
    }

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);
        AdMgr.Inst.HideBanner();
        SoundMgr.Inst.PlayMusic(AudioIndex.BibleGarden);
        // Goes by the plants shown, not those earned: with RealOrder 3 and CollectionOrder 5,
        // plants 0 to 2 stand here and 3 and 4 stay off.
        foreach (var plant in Ui.Plants.Take(Stage.RealOrder))
            plant.Active = true;
        UpdateProgress();
        UpdateRedDot();
    }

    protected override void AddEvent()
    {
        // Each pass has its own index variable, so each button's closure keeps the index of its
        // own plant.
        foreach (var (index, plant) in Ui.Plants.Index())
            WhenIdle(plant.Button, () => Messager.Dispatch(MessageCmd.ClickBiblePlant, index));
        Listen(MessageCmd.ClickBiblePlant, OnClickPlant);
        WhenIdle(Ui.HowToPlayUIButton, () => UIMgr.Inst.OpenPage(UIType.BibleCollectGuide));
        WhenIdle(Ui.AtlasActivityUIButton, OnClickAlbum);
        WhenIdle(Ui.ContinueUIButton, OnClickContinue);
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.HowToPlayUIButton.X = HelpHideAnchorPosX;
        Ui.HowToPlayUIButton.MoveXTo(HelpAnchorPosX, AnimTime);
        // The callback hangs on the fade alone; the help button's slide takes the same AnimTime,
        // so both end together.
        Ui.Content.Faded(0).FadeTo(1, AnimTime).OnComplete(callback);
    }

    protected override void PlayOutAnimation(Action callback)
    {
        Ui.HowToPlayUIButton.MoveXTo(HelpHideAnchorPosX, AnimTime);
        Ui.Content.FadeTo(0, AnimTime).OnComplete(callback);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        CheckProgress();
    }

    protected override void OutAnimComplete()
    {
        // The level start is sent only now, once the garden has faded out, and not on a close
        // without Continue.
        if (_clickContinue)
            Messager.Dispatch(MessageCmd.ActivityStartCross, UIType.BibleGarden);
    }

    static void Report(ActivBtnClick.BtnNameEnum button) =>
        AnalyzeMgr.SendActivBtnClick(button, ActivBtnClick.SourceEnum.SourcePlantScr);

    static void OnClickPlant(int index)
    {
        Report(BtnNamePlantBtn);
        BibleCollectHandler.OpenPlantInfo(index);
    }

    static void OnClickAlbum()
    {
        Report(BtnNameCollectionBtn);
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameCollectionDlg, DlgShow.SourceEnum.SourcePlantScr, DlgShow.TimingEnum.TimingClick);
        HomeHandler.DoOpenPortFolio(PortType.Bible);
    }

    void OnClickContinue()
    {
        _clickContinue = true;
        CloseUI();
    }

    /// <summary>
    /// The flag is read at the tap, not at wiring, so buttons wired once in AddEvent follow its
    /// later changes.
    /// </summary>
    void WhenIdle(Button button, Action action) => Wire(button, () =>
    {
        if (!_isCollecting)
            action();
    });

    void UpdateRedDot() => Ui.RedDot.Active = BibleCollectDataMgr.Inst.NewCollectPlants;
}
