/*
 * Holds one hidden item for each kind of reward, so the row looks empty until Init.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Shop.Cards;

/// <summary>What a product gives, side by side.</summary>
public sealed class RewardRow : Row
{
    readonly RewardItem _coin = new("Coin"), _dart = new("Dart"), _firework = new("Firework");

    public RewardRow() : base("Reward", spacing: 16) => this.Holding(_coin, _dart, _firework);

    /// <summary>
    /// With 500 coins, 0 darts and 1 firework, only the coin and firework items show.
    /// </summary>
    public void Init(ConfProduct product)
    {
        _coin.Init(PropsType.Coin, product.Coin);
        _dart.Init(PropsType.Dart, product.Dart);
        _firework.Init(PropsType.Firework, product.Firework);
    }
}
