using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PersonalChallenge;

namespace Quillora.Tests.Support;

/// <summary>The base of tests of the races' rules: a player who has unlocked them, on a Wednesday morning.</summary>
public abstract class RaceRun : ServiceRun
{
    protected static readonly DateTime Friday = new(2025, 3, 7, 10, 0, 0);

    protected RaceRun()
    {
        LutwDataMgr.Create();
        World.Init(36);
        PersonalChallengeDataMgr.Create();
        Doves.Init(36);
    }

    protected static LutwDataMgr World => LutwDataMgr.Inst;

    protected static PersonalChallengeDataMgr Doves => PersonalChallengeDataMgr.Inst;

    protected static void SetOnline(bool online) => Settings.Current.Set("Online", online ? "true" : "false");

    /// <summary>Sets the clock, and has both races look whether they are open.</summary>
    protected void GoTo(DateTime time)
    {
        Time.Set(time);
        World.CheckIsOpen();
        Doves.CheckIsOpen();
    }

    protected void BeginWeekend()
    {
        GoTo(Friday);
        LutwHandler.BeginNewRound();
    }

    protected static void BeginDoveRound()
    {
        Doves.CheckIsOpen();
        PersonalChallengeHandler.BeginNewRound();
    }
}
