/*
 * Fills the start dialog's banner with a seascape, its boat shifted, and a homing dove on the
 * left.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

public sealed class PCGuideUI : RaceStartUI
{
    public PCGuideUI()
    {
        var sea = Seascape.ForBanner();
        sea.Boat.X = 130;
        Banner.Holding(sea, new Dove("Dove", 230, Dove.Homing).At(-240, 70));
    }
}
