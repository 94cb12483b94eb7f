using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

/// <summary>The ark afloat under the rainbow, as large as the canvas.</summary>
public sealed class Seascape : Node
{
    public Seascape(string name) : base(name) => this.Holding(
        new Picture("Sky", RaceArt.Dove("bg_flood")),
        Boat = new Node("Boat")
        {
            new Picture("Ark", RaceArt.Dove("img_ark")).Sized(600, 350).At(0, 150),
            new Picture("Wave", RaceArt.Dove("img_wave")).Sized(750, 108),
        }.At(0, 170));

    /// <summary>The ark and the wave before it.</summary>
    public Node Boat { get; }

    /// <summary>Framed for a dialog's picture.</summary>
    public static Seascape ForBanner() => new Seascape("Sea").Scaled(0.74f).At(0, -280);
}
