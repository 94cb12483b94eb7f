using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The gift of the stage given as its argument, which the race page has already paid.</summary>
public sealed class LutwGiftRewardPage : RaceGiftPage<LutwGiftRewardUI>
{
    public static int[] SplitIntoHeaps(int total)
    {
        int[] first = total switch
        {
            < 30 => [],
            <= 50 => [Draw(10, 15)],
            _ => [Draw(10, 15), Draw(20, 25)],
        };
        return [.. first, total - first.Sum()];
    }

    protected override (GiftLook Look, int[] Heaps) Unwrap(object?[]? args)
    {
        var stage = ConfLutwReward.Data[ArgsUtils.GetBaseVale<int>(args, 0)];
        return (RaceArt.WorldGift(stage), SplitIntoHeaps(stage.Reward));
    }
}
