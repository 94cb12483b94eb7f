/*
 * Lists the board's extra words in reverse order and shows how far the shared count has come
 * towards a batch. Once a batch is full, two buttons offer its reward, plain or multiplied for a
 * video. Both end in Pay, which grants the coins, takes a batch off the count and starts the coin
 * animation that closes the page. From the payment on, _isAnim holds off back, close and both
 * reward buttons.
 */
using Quillora.Game.Board.Model;
using Quillora.Game.Board.Props;
using Quillora.Game.Services.Adverts;

namespace Quillora.Game.Board.Extra;

/// <summary>Lists this level's extra words, and pays for each full batch of them.</summary>
public sealed class ExtraInfoPage : GamePage<ExtraInfoUI>
{
    const int Batch = PlayDefine.MaxExtraCollectCount, Reward = 20, VideoFactor = 3;

    static readonly VideoOffer Offer =
        new(AdPosition.ExtraWord, BtnShow.BtnNameEnum.BtnNameGet3, BtnShow.SourceEnum.SourceExtraWordDlg);

    bool _isAnim;

    static int Collected => CommonDataMgr.Inst.ExtraCollectCount;

    public override bool OnBack() => !_isAnim && base.OnBack();

    public override void CloseUI()
    {
        if (!_isAnim)
            base.CloseUI();
    }

    protected override void Init() => IsDestroy = true;

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        // Without board data the list is empty, and the text for an empty list shows.
        var words = ActiveBoard.Data?.ExtraProgress ?? [];
        foreach (string word in Enumerable.Reverse(words))
            Ui.ScrollView.Content.Add(new ExtraInfoItem()).Enter(word);
        Ui.EmptyText.Active = words.Count == 0;

        UpdateProgress();
        Ui.ShowButtons(Collected >= Batch);
        if (Collected >= Batch)
            Offer.Announce();

        Ui.TitleText.Text = LocaleMgr.Translate("33");
        Ui.SubtitleText.Text = LocaleMgr.Translate("34", Batch, Reward);
        Ui.ClaimUIButton.Text = LocaleMgr.Translate("32");
        Ui.GetUIButton.Text = LocaleMgr.Translate("36", VideoFactor);
        Ui.CountText.Text = $"{Reward}";
        Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.DialogHigh);
    }

    protected override void AddEvent()
    {
        Wire(Ui.CloseBtnUIButton, CloseUI);
        Wire(Ui.ClaimUIButton, () => Pay(Reward, CoinsChange.SourceEnum.SourceExtraWord), beforeCheck: () => !_isAnim);
        Wire(Ui.GetUIButton, OnClickVideo, beforeCheck: () => !_isAnim);
    }

    protected override void Clear() => Messager.Dispatch(MessageCmd.HighlightShopCoin, true, UILayer.PlayOverlay2);

    /// <summary>
    /// The cast keeps this from being an integer division, which would give 0 for each count below
    /// a batch.
    /// </summary>
    void UpdateProgress() => (Ui.ProgressBar.Fill, Ui.ProgressText.Text) = ((float)Collected / Batch, $"{Collected}/{Batch}");

    void OnClickVideo()
    {
        Offer.ReportClick();
        Offer.Play(() => Pay(Reward * VideoFactor, CoinsChange.SourceEnum.SourceExtraWordMore));
    }

    /// <summary>
    /// Only one batch is paid at a time: a count of Batch + 3 leaves 3 towards the next. The video
    /// pays 20 * 3 = 60 coins.
    /// </summary>
    void Pay(int coins, CoinsChange.SourceEnum source)
    {
        _isAnim = true;
        // Coins and count are booked before the test on the dialog, so the reward is granted even
        // if the dialog has gone.
        PropsHandler.DoAddCoin(coins, isView: false);
        CommonHandler.DoUpdateExtraCollectCount(Collected - Batch);
        AnalyzeMgr.SendCoinChange($"{coins}", source, 0);

        // The dialog may have gone while the video played.
        if (!IsOpening || IsPlaying)
        {
            // No animation follows on this path, so the flag is released here and the coin display
            // is told to update by message.
            _isAnim = false;
            Messager.Dispatch(MessageCmd.UpdateCoin);
            return;
        }
        Ui.CountText.Text = $"{coins}";
        UpdateProgress();
        // Passes the base CloseUI because the override does nothing while _isAnim is set, and it
        // is still set when the animation ends.
        PropsHandler.DoAddStackOfCoins(coins, isAnim: true, Ui.Coin, base.CloseUI, height: 0.5f, randomDirection: true);
    }
}
