/*
 * Gives LutwGiftRewardPage its own layout type, with nothing added to RaceGiftUI.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

public sealed class LutwGiftRewardUI : RaceGiftUI;
