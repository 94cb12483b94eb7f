/*
 * Draws coin heaps for the player's rank, pays their sum and claims the reward, all before the
 * gift is shown, so that the heaps on screen match the coins paid.
 */
using Quillora.Game.Activities.Races;
using Quillora.Game.Board.Props;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>The gift for the player's rank. It pays, and ends the round, as it opens.</summary>
public sealed class PCGiftRewardPage : RaceGiftPage<PCGiftRewardUI>
{
    public static int[] DrawHeaps(int rank)
    {
        (int[] first, int total) = rank switch
        {
            1 => (new[] { Draw(1, 5), Draw(1, 5) }, Draw(40, 45)),
            2 => ([Draw(1, 5)], Draw(20, 25)),
            _ => ([], Draw(10, 15)),
        };
        // The last heap is what remains of the total: for rank 1, draws of 3 and 4 with a total of
        // 42 give 3, 4 and 35.
        return [.. first, total - first.Sum()];
    }

    protected override (GiftLook Look, int[] Heaps) Unwrap(object?[]? args)
    {
        // A rank beyond the podium counts as its last place, so it still earns a single heap.
        int rank = Math.Min(PersonalChallengeDataMgr.Inst.GetPlayerRank(), RaceDataMgr.Podium);
        int[] heaps = DrawHeaps(rank);
        PropsHandler.DoAddCoin(heaps.Sum(), isView: false);
        AnalyzeMgr.SendCoinChange($"{heaps.Sum()}", CoinsChange.SourceEnum.SourceDoveScr, 0);
        PersonalChallengeHandler.DoClaimReward();
        return (RaceArt.DoveGift(rank), heaps);
    }

    protected override void Clear()
    {
        base.Clear();
        PersonalChallengeHandler.DoCloseGiftRewardPage();
    }
}
