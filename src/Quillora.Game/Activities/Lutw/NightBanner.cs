using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The picture of the race's dialogs: a piece of the night sky, with something shining in it.</summary>
public sealed class NightBanner : Node
{
    /// <param name="subject">The earth, unless given.</param>
    public NightBanner(Node? subject = null) : base("Night") => this.Holding(
        new Picture("Sky", RaceArt.World("bg_night")).Sized(780, 1387).At(0, -300),
        Theme.Glow("Glow", 620),
        subject ?? new Picture("Earth", RaceArt.World("img_earth")).Sized(340).At(0, 14));
}
