/*
 * Drives a progress bar from Loading messages. The message that marks the beginning starts a
 * one-second run to 0.9, and progress that arrives meanwhile is only remembered. After the run
 * each report sets the bar directly, and a value above 0.99 closes the page.
 */
using Quillora.Game.Modes.Main;

namespace Quillora.Game.UI.Pages;

/// <summary>Covers the end of start-up for at least a second, and by closing lets the first screen open.</summary>
public sealed class LoadingPage : GamePage<LoadingUI>
{
    const float RunUp = 0.9f, Full = 0.99f;

    float _curProgress;
    bool _ranUp;

    protected override void Init() => (CanBack, IsDestroy) = (false, true);

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        AnalyzeMgr.SendScrShow(ScrShow.SourceEnum.SourceAppStart, ScrShow.ScrNameEnum.ScrNameLoadScr);
    }

    protected override void AddEvent() => Listen(MessageCmd.Loading, OnLoading);

    protected override void Clear() => CrossMgr.Inst.SetCanOpenHomePage(true);

    void OnLoading(float progress, bool isBegin)
    {
        if (isBegin)
        {
            Ui.ProgressSlider.FillTo(RunUp, 1).OnComplete(() =>
            {
                _ranUp = true;
                // A remembered 0.4 shows as 0.9, so the bar does not jump back; a remembered 1
                // closes the page here, without waiting for another message.
                Show(Math.Max(_curProgress, RunUp));
            });
        }
        else if (_ranUp)
            Show(progress);
        else
            _curProgress = progress;
    }

    void Show(float progress)
    {
        Ui.ProgressSlider.Fill = progress;
        if (progress > Full)
            CloseUI();
    }
}
