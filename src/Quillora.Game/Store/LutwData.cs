using Quillora.Game.Activities.Lutw;

namespace Quillora.Game.Store;

/// <summary>The world-lighting race.</summary>
public sealed class LutwData : IStoreData
{
    public DateTime BeginRoundTime;
    public DateTime EndRoundTime;
    public RoundState RoundState = RoundState.WaitBegin;

    /// <summary>The total already animated on the race page.</summary>
    public int ShowLastProgress;

    /// <summary>The total already shown on the finish page's entrance.</summary>
    public int SeeLastProgress;

    public int NotNetProgress;
    public List<float> PersonProgress = [];
    public List<float> TimeAIInitial = [];

    /// <summary>Each racer's progress when the device was last online.</summary>
    public List<float> PersonNotNetProgress = [];

    public List<string> AIName = [];
    public List<int> AIAvatars = [];

    /// <summary>The caps of the opponents that advance with time.</summary>
    public List<int> Type3MaxProgress = [];

    /// <summary>Spares <see cref="EndRoundTime"/> and <see cref="NotNetProgress"/>.</summary>
    public void Reset()
    {
        BeginRoundTime = Clock.Now;
        RoundState = RoundState.WaitBegin;
        ShowLastProgress = 0;
        SeeLastProgress = 0;
        PersonProgress.Clear();
        TimeAIInitial.Clear();
        PersonNotNetProgress.Clear();
        AIName.Clear();
        AIAvatars.Clear();
        Type3MaxProgress.Clear();
    }
}
