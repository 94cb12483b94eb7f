/*
 * Adds to the player's lane a claim button as its prize, an edit button for the name and the
 * handling of both clicks. When the prize has slid in, Arrived leads to TryShowHand, which asks by
 * message for the guide hand.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>The player's lane; its prize is the claim button, and its name can be changed.</summary>
public sealed class TrackPlayer : Track
{
    public TrackPlayer() : this(Theme.Pill("Claim", Theme.Go, 250, 112).Saying(LocaleMgr.Translate("32"))) { }

    /// <summary>
    /// Takes the button as a parameter so that the prize given to the base and ClaimButton are the
    /// same node.
    /// </summary>
    TrackPlayer(PillButton claim) : base(RaceDataMgr.Player, Theme.PaleGold, Theme.Go, claim)
    {
        ClaimButton = claim;
        EditName = Add(new UIButton("EditName") { Theme.Icon("Icon", RaceArt.World("icon_edit"), 52) }.Sized(96).At(40, 44));
        Arrived += TryShowHand;
    }

    public UIButton ClaimButton { get; }

    public UIButton EditName { get; }

    public static void OnClickEditName()
    {
        AnalyzeMgr.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameNicknameDlg, DlgShow.SourceEnum.SourceDoveScr, DlgShow.TimingEnum.TimingClick);
        UIMgr.Inst.OpenPage(UIType.PCEditName);
    }

    public static void OnClickClaim()
    {
        // The hand is dismissed before the gift page opens, since its job ends with the click.
        Messager.Dispatch(MessageCmd.UpdatePCShowHand, false);
        AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCollectBtn, BtnClick.SourceEnum.SourceDoveScr);
        UIMgr.Inst.OpenPage(UIType.PCGiftReward);
    }

    public override void Prepare()
    {
        base.Prepare();
        ModifyName(CommonDataMgr.Inst.PlayerName);
    }

    public void ModifyName(string name) => NameText.Text = name;

    static void TryShowHand()
    {
        // A quick player may have claimed while the button was still sliding in.
        if (Race.HasShowClaimGuide || Race.RoundState != RoundState.WaitClaim)
            return;
        // The flag is set along with the request, so later arrivals return early and the hand is
        // not offered again.
        Messager.Dispatch(MessageCmd.UpdatePCShowHand, true);
        Race.UpdateHasShowClaimGuide();
    }
}
