/*
 * Fills the start dialog's banner with the seascape just as ForBanner makes it.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

public sealed class PCRestartUI : RaceStartUI
{
    public PCRestartUI() => Banner.Add(Seascape.ForBanner());
}
