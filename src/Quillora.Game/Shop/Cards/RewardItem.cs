using Quillora.Game.Board.Model;

namespace Quillora.Game.Shop.Cards;

/// <summary>A coin or a prop, over how many of it there are. It is hidden while there are none.</summary>
public sealed class RewardItem : RecyclableItem
{
    readonly Picture _icon;
    readonly Label _countText;

    public RewardItem(string name) : base(name) => this.Sized(176, 170).Inactive().Holding(
        new Box("Well", Theme.Parchment, Theme.CardRadius).Stretched(),
        _icon = Theme.Coin("Icon", 92).At(0, 26),
        _countText = Theme.Heading("Count", 38).Sized(160, 50).At(0, -50));

    public void Init(PropsType type, int count)
    {
        _icon.Sprite = Theme.Sprite(type switch
        {
            PropsType.Firework => "firework",
            PropsType.Dart => "dart",
            _ => "coin",
        });
        _countText.Text = $"x{count}";
        Active = count > 0;
    }
}
