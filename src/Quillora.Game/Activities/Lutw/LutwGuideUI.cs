/*
 * Puts the night banner into the shared race start layout.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

public sealed class LutwGuideUI : RaceStartUI
{
    public LutwGuideUI() => Banner.Add(new NightBanner());
}
