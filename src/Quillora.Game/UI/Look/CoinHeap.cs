namespace Quillora.Game.UI.Look;

/// <summary>
/// A glowing heap of coins with its amount beneath: 190 units above its position and 260 below. Coins fly from it.
/// </summary>
public sealed class CoinHeap : Node
{
    public CoinHeap(string name = "Coins", string sprite = "coins") : base(name) => this.Holding(
        Theme.Glow("Glow", 480),
        new Picture("Heap", Theme.Sprite(sprite)),
        CountText = Theme.Heading("Count", 92).At(0, -200));

    public Label CountText { get; }

    public void Show(int amount) => CountText.Text = $"+{amount}";
}
