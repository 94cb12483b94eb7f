using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The gift that a stage pays.</summary>
public sealed class GiftBox : GiftView
{
    public GiftBox(string name, float size) : base(name, size) => Wrap(RaceArt.WorldGift(null));

    /// <param name="index">The stage. One that the table lacks changes nothing.</param>
    public void UpdateColor(int index)
    {
        if (ConfLutwReward.Get(index) is { } stage)
            Wrap(RaceArt.WorldGift(stage));
    }
}
