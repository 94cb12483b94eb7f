/*
 * Names the kinds of reward, with None as the default value.
 */
namespace Quillora.Game.Board.Rewards;

public enum RewardType
{
    None,
    Coin,
}
