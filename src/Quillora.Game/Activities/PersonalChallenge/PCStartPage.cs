using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>What the dove race's guide and restart dialog share.</summary>
public abstract class PCStartPage<TUI> : RaceStartPage<TUI> where TUI : RaceStartUI
{
    protected override TimeSpan TimeLeft => PersonalChallengeHandler.CloseTimeSpan();

    /// <summary>The dialog, as the source of its buttons' events.</summary>
    protected abstract BtnClick.SourceEnum Source { get; }

    protected static void BeginRound()
    {
        PersonalChallengeHandler.BeginNewRound();
        Messager.Dispatch(MessageCmd.HomeRefreshActivityEntrance);
    }

    /// <summary>The dialog has gone by its start button.</summary>
    protected virtual void StartLevel() => Messager.Dispatch(MessageCmd.ActivityStartCross, UiType);

    protected override void OnClickStart()
    {
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameStartBtn, Source);
        base.OnClickStart();
    }

    protected override void OnAnswered(bool started)
    {
        if (started)
            StartLevel();
        else
            AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCloseBtn, Source);
    }
}
