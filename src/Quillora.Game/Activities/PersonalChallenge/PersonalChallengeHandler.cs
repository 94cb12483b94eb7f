namespace Quillora.Game.Activities.PersonalChallenge;

// TODO
public static class PersonalChallengeHandler
{
    public static bool CheckAndShowPCGuide() => false;

    public static bool CheckAndShowPCFailure() => false;

    public static bool CheckAndShowPCContinue(UIPolicy policy) => false;
}
