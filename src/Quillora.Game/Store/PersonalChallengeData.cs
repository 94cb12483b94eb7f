/*
 * Keeps one round of the race in the saved state: when it began, its stage, the guides shown and
 * the lists about the racers. Reset returns it to WaitBegin with no racers.
 */
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Game.Store;

/// <summary>The dove's race to the ark.</summary>
public sealed class PersonalChallengeData : IStoreData
{
    public DateTime BeginRoundTime;
    public bool HasShowGuide;
    public bool HasShowClaimGuide;
    public RoundState RoundState = RoundState.WaitBegin;
    public List<float> PersonProgress = [];
    public List<float> PersonLastProgress = [];

    /// <summary>Each racer's progress when the device was last online.</summary>
    public List<float> PersonNotNetProgress = [];

    public List<int> PersonConfigId = [];
    public List<string> AIName = [];

    public void Reset()
    {
        // A reset record begins now, while a saved one without this key keeps the default time in
        // year 1.
        BeginRoundTime = Clock.Now;
        HasShowGuide = false;
        HasShowClaimGuide = false;
        RoundState = RoundState.WaitBegin;
        // The lists are emptied in place, so code that holds one sees it emptied too.
        PersonProgress.Clear();
        PersonLastProgress.Clear();
        PersonNotNetProgress.Clear();
        PersonConfigId.Clear();
        AIName.Clear();
    }
}
