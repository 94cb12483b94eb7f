/*
 * Gives the dove race's gift page a view type of its own, with everything in it inherited.
 */
using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.PersonalChallenge;

public sealed class PCGiftRewardUI : RaceGiftUI;
