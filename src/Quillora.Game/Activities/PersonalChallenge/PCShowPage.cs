/*
 * Runs the dove race page. Prepare sets up the tracks, and when the entry animation ends
 * InAnimComplete has each of them move on to its progress. Buttons on the player's track and
 * messages from other pages are wired here; a closed gift and the guide's start button both end in
 * CloseUI. Closing also settles a lost round and checks whether to offer another, and Clear sends
 * the refresh messages.
 */
using Quillora.Game.Modes.Main.Top;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>The five doves, first where they were last seen and then flying on to where they are.</summary>
public sealed class PCShowPage : GamePage<PCShowUI>
{
    bool _starCross;

    public override void CloseUI()
    {
        // Turned away before the page is open and once it is closing, so that a second press
        // cannot settle the round or offer the next one twice.
        if (!IsOpening || IsClosing)
            return;
        // Comes first, so that CheckAndShowPCContinue below looks at the round after it has been
        // settled.
        PersonalChallengeHandler.TryEndLostRound();
        base.CloseUI();
        PersonalChallengeHandler.CheckAndShowPCContinue(UIPolicy.None);
    }

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        PersonalChallengeDataMgr.Inst.UpdateHasHomeAutoEnterPCShow();
        Messager.Dispatch(MessageCmd.TopRefresh, TopState.OnlyBack);
        Array.ForEach(Ui.Tracks, track => track.Prepare());
        AdMgr.Inst.HideBanner();
        Ui.Time.Show(PersonalChallengeHandler.CloseTimeSpan());
    }

    protected override void AddEvent()
    {
        // The false tells the guide that it was opened by hand: it begins no round, and its start
        // button sends OnPCShowGuideStarCross back to this page.
        Wire(Ui.HowToPlayUIButton, () => UIMgr.Inst.OpenPage(UIType.PCGuide, false));
        Wire(Ui.Player.EditName, TrackPlayer.OnClickEditName);
        Wire(Ui.Player.ClaimButton, TrackPlayer.OnClickClaim);
        Listen(MessageCmd.OnModifyName, Ui.Player.ModifyName);
        Listen(MessageCmd.UpdatePCShowHand, UpdateHandGuide);
        Listen(MessageCmd.OnPCGiftRewardClose, OnCloseGift);
        Listen(MessageCmd.OnPCShowGuideStarCross, OnStarCross);
    }

    protected override void PlayInAnimation(Action callback)
    {
        Ui.AnimAnim.Play("PCShowEnter");
        // The opening is reported by a timer and not by the clip, so EnterTime has to cover the
        // length of PCShowEnter.
        Tween.After(Ui, PCShowUI.EnterTime, callback);
    }

    protected override void PlayOutAnimation(Action callback) => Ui.Content.FadeTo(0, OutDuration).OnComplete(callback);

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        Array.ForEach(Ui.Tracks, track => track.UpdateProgress());
    }

    protected override void Clear()
    {
        // The flag is set only by OnStarCross, so an ordinary close starts no level.
        if (_starCross)
            Messager.Dispatch(MessageCmd.ActivityStartCross, UIType.PCShow);
        Messager.Dispatch(MessageCmd.HomeRefreshActivityEntrance);
        Messager.Dispatch(MessageCmd.CrossFinishRefresh);
    }

    void UpdateHandGuide(bool canShow) => Ui.HandGo.Active = canShow;

    void OnCloseGift()
    {
        // The tracks jump to their new state without flying, since the page closes on the next
        // line.
        Array.ForEach(Ui.Tracks, track => track.UpdateProgress(isAnim: false));
        CloseUI();
    }

    void OnStarCross()
    {
        _starCross = true;
        CloseUI();
    }
}
