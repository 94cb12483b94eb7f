namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public sealed class PersonalChallengeDataMgr
{
    public static PersonalChallengeDataMgr Inst { get; private set; } = new();

    public static void Create() => Inst = new PersonalChallengeDataMgr();

    public void Init(int level) { }

    public void UpdateProgress(float timeRatio) { }

    public void CheckIsOpen() { }
}
